using Tazmorin.Game.Offers;

namespace Tazmorin.Game.Core;

// The designer's offers, held with the other configuration assets.
public partial class GameManager
{
    /// <summary>The offer cycle, its content and the offers of the day.</summary>
    public OffersConfig offersConfig = new();
}
