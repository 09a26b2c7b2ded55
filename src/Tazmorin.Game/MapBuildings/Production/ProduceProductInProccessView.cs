/*
 * Counts an active cell down to its finish. Prepare turns the progress of a queued order, or of a
 * unit, into an absolute end time on the game clock; RefreshTime derives label and mask from it,
 * on a refresh and on timed frames. When the time runs out, the parent queue view and screen are
 * refreshed. Prepare has to come first, since RefreshTime does nothing while the end time is null.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A product cell that counts down the order or product it stands for and fills its mask as it goes.</summary>
public sealed class ProduceProductInProccessView : ProduceProductView
{
    public const float UpdateSeconds = 0.2f;

    public Label? leftText;
    /// <summary>A rectangle whose upper anchor is the progress.</summary>
    public Node? progressMask;
    public UpdateTimeout updateTimeout = UpdateSeconds;
    public double? proccessEndTimestamp;
    public double proccessFullTime;

    public bool IsActiveUpdatable => Model?.mode == ProduceProductData.Mode.Active;

    protected override void Prepare()
    {
        base.Prepare();
        proccessEndTimestamp = null;
        if (Model is { mode: ProduceProductData.Mode.Active } cell && cell.mapProccessData is { } process)
        {
            // An index outside the orders leaves the end time null, so the cell has no countdown
            // and its mask stays as it was.
            if (cell.index < 0 || cell.index >= process.orders.Count) return;
            proccessFullTime = process.orders[cell.index].produceTime;
            // Only the remaining share is added: at progress 0.25 of 40 seconds the end lies 30
            // seconds ahead.
            proccessEndTimestamp = GameSaves.GameTime + (1 - process.GetProgressProductInOrder(cell.index)) * proccessFullTime;
        }
        else if (Model is { mode: ProduceProductData.Mode.Active, unitData: { } unit })
        {
            proccessFullTime = unit.GetProduceTimeout();
            proccessEndTimestamp = GameSaves.GameTime + (1 - unit.ProduceProductsProgressValue) * proccessFullTime;
        }
        else SetMaskValue(1);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshTime();
    }

    public void RefreshTime()
    {
        if (proccessEndTimestamp is not { } end) return;
        var left = end - GameSaves.GameTime;
        if (leftText != null) leftText.Text = Helpers.TimeToText((float)Math.Max(left, 0), true);
        // With 15 of 60 seconds left the mask is (60 - 15) / 60 = 0.75; a zero duration counts as
        // full instead of dividing by zero.
        SetMaskValue(proccessFullTime > 0 ? (float)((proccessFullTime - left) / proccessFullTime) : 1);
        if (left > 0) return;
        // Cleared before the parents refresh, so a nested RefreshTime with this end time returns
        // at once instead of reporting the finish again.
        proccessEndTimestamp = null;
        GetComponentInParent<ProduceProduceView>()?.Refresh();
        GetComponentInParent<ProduceScreen>()?.RefreshCollectAvailable();
    }

    void SetMaskValue(float value)
    {
        if (progressMask?.Rect is { } rect) rect.AnchorMax = new System.Numerics.Vector2(1, Math.Clamp(value, 0, 1));
    }

    protected override void OnFrame()
    {
        if (IsActiveUpdatable && UpdateTimeout.IsDue(updateTimeout)) RefreshTime();
    }
}
