/*
 * Splits its work in two: Prepare fills what depends on the task alone (text, rewards, number of
 * pips), and Refresh draws what follows the count. The bar starts from the fraction the record
 * gives as last shown under progressSmoothKey, and the done and collected states wait until it
 * arrives. A delayed model passes through Refresh twice, first with the old progress and then with
 * the real one.
 */
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Features;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Challenges;

/// <summary>One challenge or the timed task: its text, its reward, and a bar that eases from what the player saw last.</summary>
public class DailyChallengeView : UIView<DailyChallengeData>
{
    /// <summary>Seconds the bar takes before the done state follows it.</summary>
    public const float EaseSeconds = 0.7f;

    public GameGiftScreen.LootItemsList? lootItems;
    public bool hideBoxInLoot;
    public Label? taskText;
    public Label? valueChallengeText;
    public Slider? progressSlider;
    public SmoothSlider? progressSmoothSlider;
    public string progressSmoothKey = "";
    public UIStatesBool? doneState;
    public UIStatesBool? collectedState;
    /// <summary>One pip for every count the task needs, lit as far as the shown progress goes.</summary>
    public SimpleList? progressList;
    public string? audioUpdateTask;
    /// <summary>
    /// Seconds the old progress stays on view; used for one Refresh, which sets it back to 0.
    /// </summary>
    float delayToProgressRefresh;

    public void SetModelWithDelayToRefresh(DailyChallengeData model, float delay)
    {
        // Must be set before SetModel, because the Refresh that follows the new model reads it.
        delayToProgressRefresh = delay;
        SetModel(model, true);
    }

    protected override void Prepare()
    {
        var record = Model;
        if (record == null) return;
        if (taskText != null) taskText.Text = record.GetTask()?.GetDescription() ?? "";
        if (lootItems != null && lootItems.IsConfigured())
        {
            var gifts = record.GetRewardItems();
            var box = LootManager.Instance?.Config?.specialBox.Name;
            // Without a loot config the box name is null and no gift is removed.
            if (hideBoxInLoot && box != null) gifts.RemoveAll(g => g.itemKey == box);
            lootItems.SetModeles(gifts);
        }
        if (progressList != null && progressList.IsConfigured())
        {
            var pips = new List<SimpleItemData>();
            for (var i = 0; i < record.GetTargetValue(); i++) pips.Add(new SimpleItemData());
            progressList.SetModeles(pips);
        }
    }

    public override void Refresh()
    {
        var record = Model;
        if (record == null) return;
        var target = record.GetTargetValue();
        float shown = record.value;
        if (delayToProgressRefresh > 0)
        {
            // Turns the last fraction back into a whole count: 0.4 with a target of 5 gives 2.
            // Rounding removes the float error, so the pips compare against a clean number.
            shown = MathF.Round(record.GetLastValue(null, progressSmoothKey) * target, MidpointRounding.ToEven);
            RunWithDelay(delayToProgressRefresh, Refresh).Forget();
            // Left set, it would make the second pass show old progress again and schedule another
            // pass. The waiting call has its own copy of the delay.
            delayToProgressRefresh = 0;
        }
        var fraction = shown / target;
        if (progressSmoothSlider != null)
        {
            var from = record.GetLastValue(fraction, progressSmoothKey);
            // Only growth is animated. From 0.4 to 0.6 the bar eases with sound and haptics, and
            // the states change in its callback; an equal or lower fraction is set at once and
            // silently.
            if (fraction <= from)
            {
                progressSmoothSlider.ValueUnsmooth = fraction;
                RefreshInternalStates();
            }
            else
            {
                progressSmoothSlider.SetAnimValue(from, fraction, RefreshInternalStates, EaseSeconds);
                UiSounds.Play(audioUpdateTask);
                HapticFeedback.Instance?.Trigger(HapticFeedbackType.ImpactLight);
            }
        }
        else
        {
            if (progressSlider != null) progressSlider.Value = fraction;
            RefreshInternalStates();
        }
        // Takes the real count even during the delayed pass, and caps it: 7 of 5 reads "5/5".
        if (valueChallengeText != null) valueChallengeText.Text = string.Format("{0}/{1}", Math.Min(record.value, target), target);
        RefreshPips(shown);
    }

    void RefreshPips(float shown)
    {
        if (progressList == null || !progressList.IsConfigured()) return;
        var pips = progressList.Models;
        // Pip i stands for count i + 1, so a shown progress of 2 lights pips 0 and 1.
        for (var i = 0; i < pips.Count; i++) pips[i].IsActive = shown >= i + 1;
        progressList.RefreshModels();
    }

    void RefreshInternalStates()
    {
        // Also runs as the bar's callback, when the model may have been cleared.
        if (Model == null) return;
        doneState?.SetState(Model.IsCollectedAvailable());
        collectedState?.SetState(Model.isCollected);
    }

    public void OnTakeRewardButton()
    {
        if (Model is not { } record || !record.IsCollectedAvailable()) return;
        DailyChallengeManager.Instance?.TakeReward(record, Engine.Widgets.NodeSpace.WorldPosition(Node));
        Refresh();
    }

    public async Task RunWithDelay(float delay, Action action)
    {
        // Seconds become whole milliseconds, 0.5 to 500; the view may be destroyed during the
        // wait, hence the check after it.
        await Waits.Delay((int)(delay * 1000));
        if (!IsDestroyed) action();
    }

    public bool IsPermanent => Model?.challengeType == DailyChallengeItemConfig.DailyTaskType.Permanent;
}
