namespace Tazmorin.Game.Widgets;

/// <summary>A short message shown over the screens for a few seconds.</summary>
public sealed class TipData(string message)
{
    public string Message { get; set; } = message;
    /// <summary>Seconds the tip stays; the view's default when unset.</summary>
    public float? HideTimeout { get; set; }
    public bool silent;
}
