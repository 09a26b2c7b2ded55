/*
 * Brings the slot's widgets in line with its model. Refresh picks the state, fills the texts,
 * places the building's picture and schedules the animator flags; CheckRefresh is the cheap
 * repeated check that calls it only when a production cycle has completed. RefreshGain shows the
 * waiting gain and also withdraws the ruby offer, since both share the same space of attention.
 * PlayUpgraded later turns the counted speed upgrades into crowns through CrownsEarned.
 */
using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Location;

public sealed partial class BuildingView
{
    public override void Refresh()
    {
        var model = Model;
        if (model == null) return;
        var built = model.IsBuilded;
        // Upgrade mode outranks the rest. PLANT_AVAILABLE means only that the previous slot is
        // built; whether the coins suffice is shown separately by viewBuyAvailableState.
        state = upgradeState
            ? built ? State.UPGRADING : State.UPGRADING_NONE
            : built ? State.BUILDED : model.IsBuildingProgress ? State.BUILDING_PROGRESS : IsCanBeenBuilded() ? State.PLANT_AVAILABLE : State.PLANT;
        viewStates?.SetState(state);
        viewBuyAvailableState?.SetState(IsCanbeenToBuy());
        RefreshTexts(model);
        if (state == State.UPGRADING) MoveBuildingToParent(updrageBuildingHolder);
        else
        {
            // Takes the picture back from the upgrade holder. SetBuildingProgress would not do it,
            // because it ignores a repeated -1.
            if (built && _buildProgressContentParent != null) MoveBuildingToParent(_buildProgressContentParent);
            SetBuildingProgress(built ? -1 : model.Data.buildProgress);
        }
        RefreshAnimator();
    }

    void RefreshTexts(BuildingItem model)
    {
        if (!model.IsBuilded)
        {
            var price = DoubleExt.ToString(model.Price, true);
            foreach (var label in pricesText) label.Text = price;
            buildStarTransform?.SetActive(model.BuildStarPrice > 0);
            if (buildStarText != null) buildStarText.Text = model.BuildStarPrice.ToString(CultureInfo.InvariantCulture);
            return;
        }
        if (upgradeState)
        {
            if (upgradeCost != null) upgradeCost.Text = DoubleExt.ToString(model.UpgradeCost, true);
            var level = model.Data.upgrade;
            if (upgradeIndex != null) upgradeIndex.Text = level.ToString(CultureInfo.InvariantCulture);
            var config = model.LocationConfig;
            var s = config.GetActiveUpgradeStep(level);
            var a = config.GetUpgradeStepValue(s);
            var b = config.GetUpgradeStepValue(s + 1);
            // The share of the current step: level 30 between 25 and 50 gives 5 / 25 = 0.2. When
            // no higher step follows, b is not above a and the bar stays at 0.
            if (upgradeSlider != null) upgradeSlider.SetValueWithoutNotify(b > a ? (float)(level - a) / (b - a) : 0);
            upgradeStarTransform?.SetActive(model.UpgradeStarPrice > 0);
            if (upgradeStarText != null) upgradeStarText.Text = model.UpgradeStarPrice.ToString(CultureInfo.InvariantCulture);
            return;
        }
        // The same level the upgrade mode shows beside its step bar, so that switching modes does not change the number.
        if (levelText != null) levelText.Text = model.Data.upgrade.ToString(CultureInfo.InvariantCulture);
        RefreshGain(model.ProducedGain);
    }

    public void MoveBuildingToParent(Node? parent)
    {
        // Under the same parent the content keeps its offset; only a real move resets its scale
        // and position.
        if (buildProgressContent == null || parent == null || buildProgressContent.Parent == parent) return;
        buildProgressContent.SetParent(parent);
        buildProgressContent.LocalScale = Vector3.One;
        buildProgressContent.LocalPosition = Vector3.Zero;
    }

    public void RefreshGain(double value)
    {
        gainTransform?.SetActive(value > 0);
        if (value > 0)
        {
            SetRubyUseState(RubyUse.None, 0);
            if (gainText != null) gainText.Text = DoubleExt.ToString(value, false);
            // Pulses only for a refresh that CheckRefresh started, not for one caused by a tap or
            // a mode switch. Cycles of half a second or less pulse only if no gain was showing
            // before or none has pulsed yet, so fast buildings do not flicker.
            if (isGainRefresh && progressAnimator != null && (Model!.ProduceTimeout > ShortCycleSeconds || lastGain == 0 || !isWasGotten))
            {
                progressAnimator.SetTrigger(TriggerGotten);
                isWasGotten = true;
            }
        }
        lastGain = value;
    }

    /// <summary>The light refresh, run many times a second: only a completed cycle costs a full refresh.</summary>
    public void CheckRefresh()
    {
        // && binds tighter than ||: this leaves without a model, or when there is no state
        // switcher and the state is still the default PLANT.
        if (Model == null || viewStates == null && state == default) return;
        switch (viewStates?.Value ?? state)
        {
            case State.PLANT_AVAILABLE or State.BUILDING_PROGRESS:
                viewBuyAvailableState?.SetState(IsCanbeenToBuy());
                break;
            case State.BUILDED:
                var count = Model.ProduceCount;
                if (count == lastProduceCount) break;
                isGainRefresh = true;
                // The finally clears the flag even if Refresh throws; lastProduceCount then stays
                // old, so the next check tries the same cycle again.
                try { Refresh(); }
                finally { isGainRefresh = false; }
                lastProduceCount = count;
                break;
        }
    }

    /// <summary>
    /// Holding repeats presses only in upgrade mode. Any open offer belongs to the mode being left,
    /// so it is dropped before the refresh.
    /// </summary>
    public void SetStateUpgrade(bool value)
    {
        if (touchButton != null) touchButton.pressRepeatEnable = value;
        upgradeState = value;
        SetRubyUseState(RubyUse.None, 0);
        Refresh();
    }

    public void SetRubyUseState(RubyUse use, double ruby)
    {
        RubyOffer = use;
        rubyUseStates?.SetState(use);
        var text = ruby.ToString("n0", CultureInfo.CurrentCulture);
        if (use == RubyUse.Upgrade && upgradeRubyText != null) upgradeRubyText.Text = text;
        if (use == RubyUse.ProgressFinish && buiildProgressRubyText != null) buiildProgressRubyText.Text = text;
    }

    /// <summary>
    /// Runs the moving parts at 3 while production is doubled and at 1 otherwise; Prepare and the
    /// doubled-production observer call it as well as the delayed animator refresh.
    /// </summary>
    public void RefreshAnimSpeed()
    {
        if (Model?.IsBuilded != true || buildingAnimator == null) return;
        buildingAnimator.SetFloat(BuildingAnimation.FloatSpeedModifier, IsExtraProducing.Value ? DoubledAnimSpeed : 1);
    }

    public void RefreshAnimator() => RefreshAnimatorLater().Forget();

    async Task RefreshAnimatorLater()
    {
        // The model and the mode may change during the awaited frame, so they are read only after
        // it.
        await Waits.NextFrame();
        if (!this.Exists() || Model is not { } model) return;
        if (!model.IsBuildingStarted || upgradeState || buildingAnimator == null) return;
        // Idle means not built, or holding an uncollected gain without automation; an automated
        // building keeps moving even with a gain waiting.
        buildingAnimator.SetBool(BuildingAnimation.BoolNoProccessing, !model.IsBuilded || model.ProducedGain > 0 && !model.Data.isAutomate);
        RefreshAnimSpeed();
    }

    /// <summary>The upgrade celebration, then a crown for every speed upgrade once crowns are earned.</summary>
    public void PlayUpgradedEffect() => PlayUpgraded().Forget();

    async Task PlayUpgraded()
    {
        // The count is taken and cleared before the first await, so speed upgrades made during the
        // delays go to the next celebration instead of being lost or paid twice.
        var count = UpgradedCounter;
        UpgradedCounter = 0;
        buildingAnimator?.SetTrigger(BuildingAnimation.TriggerUpgraded);
        // The field is in seconds and the wait in milliseconds: 0.3 becomes 300.
        if (audioUpgradedDelay > 0) await Waits.Delay((int)(audioUpgradedDelay * 1000));
        Play(audioUpgraded);
        // Checked after the wait, as the model may be gone by then; a completed location gets the
        // sound but no crowns.
        if (Model == null || Model.Location.Data.isComplete) return;
        await Waits.Delay(CelebrationPauseMs);
        if (count > 0) CrownsEarned?.Invoke(this, count);
    }

    /// <summary>Milliseconds between the celebration's sound and its crowns.</summary>
    public const int CelebrationPauseMs = 50;

    /// <summary>Hands the crowns of speed upgrades to the crowns progress once that mechanic is on; none gives nothing.</summary>
    public static Action<BuildingView, int>? CrownsEarned
    {
        // The handler lives in the current stage's statics, so a handler set under one stage is
        // not read from a static field shared with another.
        get => Stage.Current.Statics.Get<Crowns>().Earned;
        set => Stage.Current.Statics.Get<Crowns>().Earned = value;
    }

    sealed class Crowns
    {
        public Action<BuildingView, int>? Earned;
    }

    static void Play(Platform.Audio.AudioHitInfo? hit)
    {
        if (hit != null) Platform.Audio.AudioSourcesManager.Play(hit);
    }

    internal LevelData.BuildingData? SavedData => Model?.Data;
}
