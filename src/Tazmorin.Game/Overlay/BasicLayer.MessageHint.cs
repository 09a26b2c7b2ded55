using Tazmorin.Game.Hints;

namespace Tazmorin.Game.Overlay;

public sealed partial class BasicLayer
{
    /// <summary>One interstitial tip: its text, its text after the ad, and who tells it.</summary>
    public sealed record MessageHint(string message, string messageAfter, InterstitialHintView.Character character = InterstitialHintView.Character.TazmorinBase);
}
