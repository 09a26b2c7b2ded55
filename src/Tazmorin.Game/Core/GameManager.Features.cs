using Tazmorin.Game.Features;

namespace Tazmorin.Game.Core;

// The designer content of challenges, the timed task and crowns.
public sealed partial class GameManager
{
    public FeaturesConfig featuresConfig = new();
}
