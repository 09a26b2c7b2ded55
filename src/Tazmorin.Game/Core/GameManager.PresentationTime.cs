/*
 * Shows time added to a building as a fast-forward and feeds that time into its production.
 * AppendTimeToBuilding flies a time label to the building, waits for it to land, then passes the
 * building's item to FastForward. That loop adds production in frame-sized steps and shows the
 * runs gained on a counter made by MakeGainCounter. The label and the counter are optional:
 * without their templates or the main screen, the time is still added.
 */
using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Core;

// Time added to a building, shown as a fast-forward.
public partial class GameManager
{
    /// <summary>Seconds of production run per second of the fast-forward.</summary>
    public const float FastForwardPower = 1200;

    /// <summary>The building's animator trigger as the time lands.</summary>
    public const string BuildingTapTrigger = "tap";

    const float TimeLabelGrowSeconds = 0.5f, TimeFlightDelay = 0.7f, CounterGrowSeconds = 0.2f;
    const int TimeFlightMs = 700, TimeSettleMs = 600, CounterLifeMs = 2000;

    /// <summary>Adds seconds of production to a building as a fast-forward of about an hour in three seconds; quitting meanwhile waits for the rest.</summary>
    /// <remarks>A manual building runs automated during the skip and ends manual, with what it made waiting to be collected.</remarks>
    public async Task AppendTimeToBuilding(float timeResult, BuildingView building)
    {
        // Held until this method returns, so it covers the time still to be added but not the
        // counter's later removal.
        using var owed = Stage!.Owe($"time {timeResult} s");
        var screen = MainScreen.ActiveObject;
        if (timeAppendEffectTemplate != null && screen.Exists())
        {
            var label = timeAppendEffectTemplate.Instantiate(screen!.Node);
            if (label.GetComponentInChildren<Label>() is { } text) text.Text = Helpers.TimeToTextSingle(timeResult, Helpers.TimeToTextSingleFormat.TowLines);
            NodeSpace.SetWorldPosition(label.Node, ChangingItemPosition);
            label.Node.LocalScale = Vector3.Zero;
            _ = label.Node.TweenScale(1, TimeLabelGrowSeconds).SetEase(Ease.OutBack);
            if (BasicLayer.Instance?.MakeAppendEffect() is { } effect) effect.Show(label.Node, building.Node, null, TimeFlightDelay);
            else label.Node.Destroy();
            await Waits.Delay(TimeFlightMs);
            await Waits.Delay(TimeSettleMs);
        }
        // The building can disappear during the waits above; then no time is added.
        if (!building.Exists() || building.Model is not { } item) return;
        building.GetComponentInChildren<Animator>()?.SetTrigger(BuildingTapTrigger);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Append Time for building: {timeResult / 60} minutes"));
        var counter = await FastForward(item, timeResult, building);
        if (counter.Exists()) RemoveAfter(counter!, CounterLifeMs).Forget();
    }

    /// <summary>
    /// Each frame adds its own length times the power: at 60 frames a second a step is about 20 s,
    /// so 3600 s take about 180 frames. Steps are not cut to fit, so the last may pass timeResult
    /// by less than one step.
    /// </summary>
    async Task<Node?> FastForward(Economy.BuildingItem item, float timeResult, BuildingView building)
    {
        var startCount = item.ProduceCount;
        var lastCount = startCount;
        var wasAutomated = item.Data.isAutomate;
        if (!wasAutomated) item.SetAutomate();
        Label? counter = null;
        var skipped = 0f;
        while (skipped < timeResult)
        {
            await Waits.NextFrame();
            var step = Stage!.Clock.DeltaTime * FastForwardPower;
            skipped += step;
            item.AppendTime(step);
            var count = item.ProduceCount;
            // The counter first appears at a gain of two: from a start of 4, a count of 5 shows
            // nothing and 6 shows "x2".
            if (count == lastCount || count - startCount <= 1) continue;
            lastCount = count;
            counter ??= MakeGainCounter(building);
            if (counter != null) counter.Text = string.Create(CultureInfo.InvariantCulture, $"x{count - startCount}");
        }
        if (!wasAutomated)
        {
            // Gain and count are read before the automation flag is cleared. The gain is stored
            // whole, the count as at most one finished run: 37 becomes 1, 0 stays 0.
            var data = item.Data;
            data.gainFixed = item.ProducedGain;
            data.produceCountFixed = Math.Min(1, item.ProduceCount);
            data.isAutomate = false;
            if (building.Exists()) building.RefreshAnimator();
        }
        return counter?.Node;
    }

    /// <summary>
    /// Null without a template or main screen; the caller then tries again at the next change of
    /// count.
    /// </summary>
    Label? MakeGainCounter(BuildingView building)
    {
        if (BasicLayer.Instance?.gainCounterView is not { } template || MainScreen.ActiveObject is not { } screen) return null;
        var view = template.Instantiate(screen.Node);
        NodeSpace.SetWorldPosition(view.Node, EffectSpace.Of(building.Node) with { Z = 0 });
        view.Node.LocalScale = Vector3.Zero;
        view.Node.TweenScale(1, CounterGrowSeconds).SetEase(Ease.OutBack);
        return view.GetComponentInChildren<Label>();
    }
}
