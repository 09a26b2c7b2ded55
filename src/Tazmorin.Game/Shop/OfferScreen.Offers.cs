using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

/// <summary>The offer dialog, as the offers open it; its look comes with the shop's screens.</summary>
public partial class OfferScreen : UIScreen<OfferIntent>
{
    public override void Refresh() { }
}
