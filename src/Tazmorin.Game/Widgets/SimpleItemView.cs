using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Widgets;

/// <summary>A generic list cell: shows its model's text and picture, marks the chosen one, and passes a tap to the model's action.</summary>
public class SimpleItemView : UIView<SimpleItemData>
{
    public Label? contentText;
    public Image? image;
    public Button? button;
    /// <summary>Shown while the model is the chosen one.</summary>
    public Node? activeMark;
    /// <summary>The art of the cell's background when chosen and when not, swapped on <see cref="background"/>.</summary>
    public Image? background;
    public string? activeArt;
    public string? idleArt;

    protected override void InitialPrepare()
    {
        if (button != null) button.Clicked += OnClick;
    }

    public override void Refresh()
    {
        var model = Model;
        if (model == null) return;
        if (contentText != null) contentText.Text = model.Content ?? "";
        if (image != null)
        {
            image.Art = model.Image;
            image.Node.SetActive(model.Image != null);
        }
        activeMark?.SetActive(model.IsActive);
        if (background != null && activeArt != null && idleArt != null) background.Art = model.IsActive ? activeArt : idleArt;
    }

    void OnClick()
    {
        if (Model is { } model) model.OnClick?.Invoke(model);
    }
}
