namespace Tazmorin.Engine.Drawing;

/// <summary>How an <see cref="Image"/> fills its rectangle.</summary>
public enum ImageMode
{
    /// <summary>The whole picture stretched over the rectangle (or fitted, with preserve aspect).</summary>
    Simple,
    /// <summary>A nine-patch: corners keep their size, only the middles stretch.</summary>
    Sliced,
    /// <summary>Only a part shown, by fill method and amount: bars, timers, progress rings.</summary>
    Filled,
}
