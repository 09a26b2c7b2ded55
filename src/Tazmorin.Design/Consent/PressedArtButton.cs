using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Design.Consent;

/// <summary>A button whose picture sinks into its pressed twin while held.</summary>
public sealed class PressedArtButton : Button
{
    public Image? image;
    public string art = "";

    protected override void OnPressedChanged(bool pressed)
    {
        base.OnPressedChanged(pressed);
        if (image != null) image.Art = pressed ? art + "-pressed" : art;
    }
}
