using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>A component that draws something at its node; the renderer calls it in tree order.</summary>
public abstract class Visual : Component
{
    /// <summary>Draws in the node's own space with y pointing down (see <see cref="RectBox.DrawRect"/>).</summary>
    protected abstract void Draw(DrawContext context);

    internal void DrawNow(DrawContext context) => Draw(context);

    /// <summary>Counts the changes to what the visual shows, so that a picture holding it knows when to be made again.</summary>
    public int LookVersion { get; private set; }

    /// <summary>The still picture that draws this visual in its place; the renderer then skips it.</summary>
    internal StillPicture? Picture { get; set; }

    /// <summary>Marks a change to what the visual shows (a new piece, colour or size).</summary>
    protected void LookChanged() => LookVersion++;

    /// <summary>Sets a field and marks a change when the value differs.</summary>
    protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        LookVersion++;
    }
}
