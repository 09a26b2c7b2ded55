/*
 * Draws one cell from its model and hands a click back to the model's own callback. Prepare resets
 * the state and counter and sets the pictures, then Refresh applies mode and count; a derived cell
 * that overrides either calls the base to keep this.
 */
using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A product cell: its picture, how many and what state it is in.</summary>
public class ProduceProductView : UIView<ProduceProductData>
{
    public sealed class ModeStates : UIStates<ProduceProductData.Mode>;

    public ModeStates currentMode = new();
    public Image[] images = [];
    public Label? counterText;

    protected override void Prepare()
    {
        currentMode.SetState(ProduceProductData.Mode.None);
        foreach (var image in images) image.Art = Model?.item?.Image;
        if (counterText != null) counterText.Text = "";
    }

    public override void Refresh()
    {
        if (Model is not { } cell) return;
        currentMode.SetState(cell.mode);
        // A null count leaves the text alone, empty after Prepare, while a count of 0 is shown as
        // a number.
        if (cell.count is { } count && counterText != null) counterText.Text = count.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>The cell's button.</summary>
    public void OnItemClick()
    {
        if (Model is { } cell) cell.onClick?.Invoke(cell);
    }
}
