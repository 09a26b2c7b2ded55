/*
 * Draws one product cell of the craft tab and keeps its countdown moving. Prepare fills the parts
 * taken from the product and starts the progress bookkeeping, while Refresh sets states, texts and
 * colors from the unit. For the product being made, OnFrame calls RefreshProgressTime at
 * intervals, and that method goes back through Refresh when a product is completed. The countdown
 * lives in proccessFullTime and proccessesDone, so PrepareProgress must have run before any time
 * is shown.
 */
using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A product cell of the craft tab: its name and picture, the stock counter, the time of one, or the ruby price of finishing the one in hand.</summary>
public sealed class MapUnitProduceProductView : UIView<MapUnitProduceProductData>
{
    public const float UpdateSeconds = 0.2f;

    public sealed class ModeStates : UIStates<MapUnitProduceProductData.Mode>;

    public ModeStates mode = new();
    public UIStatesBool hasProgress = new();
    public Image[] images = [];
    public Label? nameText;
    public Label? counterText;
    public Label? rubyText;
    public Label? fulltimeProduceText;
    public ColorAdaptive? mainColorize;
    public Image? glowImage;
    public Label? leftText;
    public Image? progressSlider;
    public UpdateTimeout updateTimeout = UpdateSeconds;
    public double? proccessEndTimestamp;
    public double proccessFullTime;
    /// <summary>
    /// Products already counted off since PrepareProgress. Taking them from the unit's progress,
    /// whose whole part counts finished products, leaves the share of the current one.
    /// </summary>
    public int proccessesDone;

    public string Key => string.Format(CultureInfo.InvariantCulture, "item_{0}", Model?.index ?? 0);

    protected override void Prepare()
    {
        mode.SetState(MapUnitProduceProductData.Mode.Based);
        hasProgress.SetState(false);
        foreach (var image in images) image.Art = Model?.item?.Image;
        if (nameText != null) nameText.Text = Model?.item?.GetTitle() ?? "";
        if (counterText != null) counterText.Text = "";
        PrepareProgress();
    }

    public void PrepareProgress()
    {
        // Null marks a cell without a countdown: RefreshProgressTime returns at once on it.
        proccessEndTimestamp = null;
        if (Model is not { HasProgress: true, unitItem: var unit }) return;
        proccessFullTime = unit.GetProduceTimeout();
        // Progress 0.25 with a full time of 60 seconds puts the end 45 seconds from now.
        proccessEndTimestamp = GameSaves.GameTime + (1 - unit.ProduceProductsProgressValue) * proccessFullTime;
        proccessesDone = 0;
    }

    public override void Refresh()
    {
        if (Model is not { } cell) return;
        var unit = cell.unitItem;
        mode.SetState(cell.mode);
        hasProgress.SetState(cell.HasProgress);
        // Returns before any text or color is set, and also ends the calls back from
        // RefreshProgressTime once the stock is full.
        if (unit.ProduceProductsResult >= unit.GetProduceStock())
        {
            // A full stock has nothing to show here: back to the map, where it is collected.
            GetComponentInParent<Map.MapUnitScreen>()?.Close();
            return;
        }
        // A confirming mode whose own label is absent falls through to the stock counter, if there
        // is one.
        if (cell.mode == MapUnitProduceProductData.Mode.ConfirmationTemporyRuby && rubyText != null)
            rubyText.Text = (GameManager.Instance?.GetRubyByTimePrice(RestOfRunning(unit)) ?? 0).ToString("n0", CultureInfo.CurrentCulture);
        else if (cell.mode == MapUnitProduceProductData.Mode.ConfirmationSelect && fulltimeProduceText != null)
            fulltimeProduceText.Text = Helpers.TimeToText(unit.GetProduceTimeout(cell.index), true);
        else if (counterText != null)
            counterText.Text = string.Format(CultureInfo.CurrentCulture, "{0}/{1}", unit.ProduceProductsResult, unit.GetProduceStock());
        var theme = unit.Config;
        if (mainColorize != null && theme != null)
        {
            var inactive = GameManager.Instance?.colorsAdaptiveConfig.produceInactiveProduct ?? SkiaSharp.SKColors.Gray;
            // Unavailable is tested first, so it wins over the color of the product being made.
            mainColorize.SetColor(cell.mode == MapUnitProduceProductData.Mode.Unavailable ? inactive : cell.HasProgress ? theme.selectedProductColor : theme.productColor);
        }
        if (glowImage != null && theme != null)
            glowImage.Color = cell.mode == MapUnitProduceProductData.Mode.ConfirmationSelect ? theme.selectedProductColor : theme.productColor;
        RefreshProgressTime();
    }

    /// <summary>Seconds left of the product now being made.</summary>
    public static float RestOfRunning(MapUnits.UnitItem unit)
    {
        // The fraction is the part done of the current product: progress 2.25 with a 60 second
        // timeout leaves 45 seconds, and exactly 2 leaves the full 60.
        var progress = unit.ProduceProductsProgressValue;
        return unit.GetProduceTimeout() * (1 - (float)(progress - Math.Floor(progress)));
    }

    public void RefreshProgressTime()
    {
        if (proccessEndTimestamp == null || Model is not { unitItem: var unit }) return;
        var d = (float)unit.ProduceProductsProgressValue - proccessesDone;
        if (leftText != null) leftText.Text = Helpers.TimeToText((float)Math.Max(proccessFullTime * (1 - d), 0), true);
        if (progressSlider != null) progressSlider.FillAmount = d;
        if (d <= 1) return;
        // Counts one product per pass and comes back through Refresh until d is 1 or less:
        // progress 2.4 with none counted gives 2.4, 1.4, then 0.4, whose texts stay on screen.
        proccessesDone++;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (Model is { HasProgress: true } && UpdateTimeout.IsDue(updateTimeout)) RefreshProgressTime();
    }

    public void OnItemClick()
    {
        if (Model is { } cell) cell.onClick?.Invoke(cell);
    }
}
