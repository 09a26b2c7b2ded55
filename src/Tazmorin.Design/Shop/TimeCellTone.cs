using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Design.Shop;

/// <summary>Gives a shop time cell the back that goes with its length, once the cell's picture says which length it is.</summary>
public sealed class TimeCellTone : Component
{
    public required Image back;
    public required Image picture;
    public required (string Picture, string Back)[] tones;
    string? shown;

    protected override void OnLateFrame()
    {
        var art = picture.Art;
        if (ReferenceEquals(art, shown)) return;
        shown = art;
        back.Art = tones[0].Back;
        foreach (var (match, tone) in tones)
            if (string.Equals(art, match, StringComparison.Ordinal)) back.Art = tone;
    }
}
