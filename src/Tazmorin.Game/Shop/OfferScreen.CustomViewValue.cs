using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Shop;

public partial class OfferScreen
{
    /// <summary>A pack's decoration, found by the pack's name.</summary>
    public sealed class CustomViewValue
    {
        public string Name = "";
        public Template? ViewTemplate;
    }
}
