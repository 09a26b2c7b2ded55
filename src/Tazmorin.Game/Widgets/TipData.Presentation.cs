namespace Tazmorin.Game.Widgets;

/// <summary>A short tip shown over the screens until its time-out.</summary>
public partial class TipData(string message)
{
    /// <summary>Seconds the tip stays when it sets none.</summary>
    public const float DefaultHideTimeout = 5;

    public string Message = message;
    public float? HideTimeout;
    public bool silent;
}
