using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;

namespace Tazmorin.Design.Theme;

/// <summary>A bar's frame with its striped fill, the fill clipped to the shown share so that a short fill keeps its rounded ends.</summary>
public class ProgressBar : Component
{
    float value;

    /// <summary>The clip that the fill lies in; its width is the shown share of the track.</summary>
    public required Node fillClip;
    /// <summary>The width of the track inside the frame, in interface pixels.</summary>
    public required float trackWidth;
    /// <summary>An optional text over the bar, such as "3/5".</summary>
    public Label? valueText;

    /// <summary>The shown share, 0 to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
            var rect = fillClip.Rect!;
            rect.SizeDelta = rect.SizeDelta with { X = trackWidth * this.value };
        }
    }
}
