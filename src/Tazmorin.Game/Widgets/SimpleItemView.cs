using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Widgets;

/// <summary>A generic list cell: shows its model's text and picture, marks the chosen one, and passes a tap to the model's action.</summary>
public class SimpleItemView : UIView<SimpleItemData>
{
    /// <summary>The chosen and not-chosen looks of the cell.</summary>
    public UIStates<bool>? stateProgress;
    public bool isCollected;
    public Label? contentText;
    /// <summary>Shown while the model is the chosen one.</summary>
    public Node? activeIndicator;
    public Image? image;
    public Button? button;
    /// <summary>The cell's background, whose art is swapped between <see cref="activeArt"/> and <see cref="idleArt"/>.</summary>
    public Image? background;
    public string? activeArt;
    public string? idleArt;

    protected override void InitialPrepare()
    {
        if (button != null) button.Clicked += OnClickButton;
    }

    public override void Refresh()
    {
        if (Model is not { } model) return;
        if (contentText != null) contentText.Text = model.Content ?? "";
        if (image != null)
        {
            image.Art = model.Image;
            image.Node.SetActive(model.Image != null);
        }
        activeIndicator?.SetActive(model.IsActive);
        if (background != null && activeArt != null && idleArt != null) background.Art = model.IsActive ? activeArt : idleArt;
        stateProgress?.SetState(model.IsActive);
    }

    public void OnClickButton()
    {
        if (Model is { } model) model.OnClick?.Invoke(model);
    }
}
