/*
 * Shows one requirement as stored over needed, with state and colour telling whether it is
 * covered. Prepare blanks the cell and sets its pictures; Refresh reads the inventory once and
 * uses that number for comparison and text alike, so the two cannot disagree.
 */
using System.Globalization;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A requirement cell: the product's picture and the stored count over the needed one, green when enough.</summary>
public sealed partial class ReceiptProductView : UIView<ReceiptProductData>
{
    public sealed class ModeStates : UIStates<ReceiptProductData.Mode>;

    public ModeStates currentMode = new();
    public Image[] images = [];
    public Label? counterText;
    public SKColor readyColor = SKColors.Green;
    public SKColor blockedColor = SKColors.Red;

    protected override void Prepare()
    {
        currentMode.SetState(ReceiptProductData.Mode.None);
        foreach (var image in images) image.Art = Model?.item?.Image;
        if (counterText != null) counterText.Text = "";
    }

    public override void Refresh()
    {
        if (Model is not { } model) return;
        var stored = model.GetCountInInventory();
        // Holding exactly the needed amount is enough.
        var enough = model.count <= stored;
        currentMode.SetState(enough ? ReceiptProductData.Mode.Available : ReceiptProductData.Mode.None);
        if (counterText == null) return;
        // The stored count is floored so the label does not claim more than is held: 4.7 against 5
        // reads 4/5 and stays in the blocked colour.
        counterText.Text = string.Format(CultureInfo.CurrentCulture, "<size=75%>{0}/</size>{1}", Math.Floor(stored), model.count);
        counterText.Color = enough ? readyColor : blockedColor;
    }

    public void OnClick() => Model?.click?.Invoke(Model);
}
