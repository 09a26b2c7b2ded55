/*
 * Shows one requirement as held over needed and colours it by whether the inventory covers it. The
 * comparison and the held amount both come from the model, which keeps the inventory count after
 * its first read; Refresh sets state, text and colour from them, and a click goes to the model's
 * callback.
 */
using System.Globalization;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A requirement cell: the product and "held/needed", in the ready colour when the inventory has enough.</summary>
public sealed class ReceiptProductView : UIView<ReceiptProductData>
{
    /// <summary>
    /// The first value is the held amount, in smaller type together with the slash; the second is
    /// the needed one.
    /// </summary>
    public const string CounterFormat = "<size=75%>{0}/</size>{1}";

    public sealed class ModeStates : UIStates<ReceiptProductData.Mode>;

    public ModeStates currentMode = new();
    public Image[] images = [];
    public Label? counterText;
    public SKColor readyColor = SKColors.White;
    public SKColor blockedColor = SKColors.Red;

    protected override void Prepare()
    {
        currentMode.SetState(ReceiptProductData.Mode.None);
        foreach (var image in images) image.Art = Model?.item?.Image;
        if (counterText != null) counterText.Text = "";
    }

    public override void Refresh()
    {
        if (Model is not { } cell) return;
        // This call fills the count cached in the model, and the text below reuses it. Refreshing
        // the same model therefore does not pick up a later inventory change; a new model does.
        var enough = cell.GetModeState();
        currentMode.SetState(enough ? ReceiptProductData.Mode.Available : ReceiptProductData.Mode.None);
        if (counterText == null) return;
        counterText.Text = string.Format(CultureInfo.CurrentCulture, CounterFormat, DoubleExt.ToString(cell.GetCountInInventory(), false), DoubleExt.ToString(cell.count, false));
        counterText.Color = enough ? readyColor : blockedColor;
    }

    public void OnItemClick()
    {
        if (Model is { } cell) cell.onClick?.Invoke(cell);
    }
}
