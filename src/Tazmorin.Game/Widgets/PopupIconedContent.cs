using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Widgets;

/// <summary>The inside of a popup that shows an icon over a title.</summary>
public sealed class PopupIconedContent : UIView<PopupIconedData>
{
    public Image? iconImage;
    public Label? titleText;

    public override void Refresh()
    {
        if (Model is not { } model) return;
        if (iconImage != null) iconImage.Art = model.icon;
        if (titleText != null) titleText.Text = model.title ?? "";
    }
}
