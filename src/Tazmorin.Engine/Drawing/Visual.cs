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

    /// <summary>Whether the visual waits in its library's list of those whose art is to be made ready before the next picture.</summary>
    internal bool ArtWanted { get; set; }

    /// <summary>The piece the visual will draw and the scale it will ask for (device pixels per SVG unit), when it draws one.</summary>
    internal virtual (ArtPiece Piece, float Scale)? WantedRaster(Viewport viewport) => null;

    /// <summary>Asks for the visual's art to be made ready, among others, before the next picture: after it is shown or given a new piece.</summary>
    protected void WantArt()
    {
        if (!ArtWanted && IsActiveAndEnabled && Stage is { } stage) ArtLibrary.Of(stage).Want(this);
    }

    /// <summary>Sets a piece's key; a new one marks a change and asks for its art to be made ready.</summary>
    protected void SetArt(ref string? field, string? value)
    {
        if (field == value) return;
        field = value;
        LookVersion++;
        WantArt();
    }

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
