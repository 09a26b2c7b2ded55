using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Challenges;

/// <summary>The panel of one challenge inside a task hint.</summary>
public sealed partial class DailyChallengeView : UIView<DailyChallengeData>
{
    public override void Refresh() { }
}
