namespace Tazmorin.Game.Hints;

public sealed partial class HintIntent
{
    /// <summary>The look of a hint.</summary>
    public enum HintType
    {
        Base = 0,
        NoButton = 1,
        SpendRuby = 2,
        ShowAd = 3,
    }
}
