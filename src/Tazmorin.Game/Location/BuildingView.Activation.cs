/*
 * Turns presses on a building slot into model actions and their feedback. OnActivateButton sends a
 * press to OnUnbuilt, OnUpgrade or OnCollect, depending on whether the building stands and whether
 * upgrade mode is on. When coins or a finished cycle are lacking, the last two fall back to a ruby
 * offer that takes two presses: the first shows it through SetRubyUseState, the second opens the
 * spend dialog through AskRubies. RubyOffer, shared with the refresh code, remembers which offer
 * is showing between those presses.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Events;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

public sealed partial class BuildingView
{
    public const string TriggerTap = BuildingAnimation.TriggerTap;
    public const string UpgradeByRubyText = "Texts/upgrade_by_ruby";
    public const string FinishProduceNowText = "Texts/finish_produce_now";
    public const string UpgradeByRubyCountMark = "%ct";
    public const string SpendKeyUpgrade = "upgrade";
    public const string SpendKeyProduce = "produce";
    /// <summary>World units above the view that the upgrade's spent coins burst from.</summary>
    public const float UpgradeBurstLift = 0.5f;

    Vector3 Position => NodeSpace.WorldPosition(Node);

    /// <summary>The tap and hold flow: builds, collects or upgrades; false ends the repeats of the hold.</summary>
    public bool OnActivateButton(bool accent, int counter)
    {
        var model = Model;
        if (model == null) return false;
        if (accent) screen?.OnClearStateButton(this);
        if (!model.Data.isBuilded) return OnUnbuilt(model, accent);
        return upgradeState ? OnUpgrade(model, accent, counter) : OnCollect(model, accent);
    }

    bool OnUnbuilt(BuildingItem model, bool accent)
    {
        if (!accent || upgradeState) return false;
        // The slot must be reachable before Build is called, because Build changes the model; the
        // && keeps a blocked slot from being charged.
        if (IsCanBeenBuilded() && model.Build())
        {
            Refresh();
            screen?.RefreshPeriodical(false);
            screen?.RefreshResume();
            screen?.Field?.RefreshZombies(false);
            // The burst grows with the slot: index 7 gives 7 / 2 + 2 = 5 coins.
            BasicLayer.SpendCoins(Position, model.BuildingIndex / 2 + 2);
            HapticFeedback.Instance?.Trigger(HapticFeedbackType.Success);
            Play(audioBuild);
            // A successful Build may have paid only one of several steps, so the purchase is
            // logged and the screen told only once the building stands.
            if (model.IsBuilded)
            {
                EventListenerManager.LogLoggedEvent(GameEvents.BuyItem);
                screen?.OnBuildBuilding(this);
            }
        }
        if (buildingAnimator != null)
        {
            buildingAnimator.SetTrigger(TriggerTap);
            Play(audioEmpty);
        }
        return true;
    }

    bool OnUpgrade(BuildingItem model, bool accent, int counter)
    {
        // The longer the hold, the bigger the group: with 20 presses per group and groups 1, 2, 5,
        // 10, 20, counter 45 gives 45 / 20 = 2, so 5 upgrades at once. The last group caps it, and
        // Math.Max guards against dividing by zero.
        var g = Math.Min(counter / Math.Max(1, upgradeGroupsCounter), upgradeGroups.Length - 1);
        var result = BuildingItem.UpgrateResult.FAIL;
        // Below group 1 a single upgrade is made without reading the array, which also covers an
        // empty array, where g is -1.
        if (g < 1) result = model.Upgrade(false);
        else
        {
            var n = upgradeGroups[g];
            Log.Info($"Update Group [{n}] / {counter}");
            for (var i = 0; i < n; i++)
            {
                var r = model.Upgrade(false);
                if (r == BuildingItem.UpgrateResult.FAIL)
                {
                    Log.Info($"Update Group BREAK on [{i}]");
                    break;
                }
                // Keeps the highest result of the group, so one speed upgrade among plain ones
                // still counts, and a late FAIL does not undo earlier successes.
                if (r > result) result = r;
            }
        }
        if (result == BuildingItem.UpgrateResult.UPGRADED_SPEED) UpgradedCounter += 1;
        if (result != BuildingItem.UpgrateResult.FAIL)
        {
            BasicLayer.SpendCoins(Position + Vector3.UnitY * UpgradeBurstLift, model.BuildingIndex / 3 + 1);
            Play(audioUpgrade);
            Refresh();
            return true;
        }
        Play(audioEmpty);
        if (accent && !TimeSkipEffectView.IsActive) OfferUpgradeByRuby(model);
        return false;
    }

    void OfferUpgradeByRuby(BuildingItem model)
    {
        // The price covers k upgrades at the current cost: cost 100 and k = 5 convert 500 coins to
        // rubies. Without a game manager there is no price and so no offer.
        var k = UpgradeByRubyCount;
        if (GameManager.Instance?.GetRubyByCoinsPrice(model.UpgradeCost * k) is not { } price) return;
        if (!CanSpendStars(model.UpgradeStarPrice)) return;
        if (RubyOffer != RubyUse.Upgrade)
        {
            SetRubyUseState(RubyUse.Upgrade, price);
            return;
        }
        var message = TextsManagerStatic.ToText(UpgradeByRubyText).Replace(UpgradeByRubyCountMark, k.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        AskRubies(new RubySpendIntent(message, _ =>
        {
            // Runs only when the dialog calls back, possibly after the view is gone, hence the
            // Exists check before Refresh. The price and k are the ones captured when the dialog
            // was asked for.
            var best = BuildingItem.UpgrateResult.FAIL;
            for (var i = 0; i < k; i++)
            {
                var r = model.Upgrade(true);
                if (r > best) best = r;
            }
            touchButton?.ActivateAnimation();
            if (best == BuildingItem.UpgrateResult.UPGRADED_SPEED) UpgradedCounter += 1;
            if (this.Exists()) Refresh();
        }, rubyPrice: price, showTime: true)
        { eventKey = SpendKeyUpgrade });
        // The offer is withdrawn as soon as the dialog has been requested, so another press has to
        // show it again first.
        SetRubyUseState(RubyUse.None, 0);
    }

    bool OnCollect(BuildingItem model, bool accent)
    {
        var gain = model.Collect();
        // Without accent, an empty collect stays still; only a real gain makes the building
        // squash.
        if ((gain > 0 || accent) && buildingAnimator != null) buildingAnimator.SetTrigger(TriggerTap);
        if (gain <= 0)
        {
            if (accent) OfferFinishNow(model);
            Refresh();
            return true;
        }
        var random = Engine.Scene.Stage.Current.Random;
        var b = random.Range(model.BuildingIndex / 2, model.BuildingIndex + 1);
        // With globalBonuses 3, a RubyDropChance of 0.01 and b = 1, the chance is (3 / 3 + 1) *
        // (0.01 * 2) = 0.04.
        var chance = (model.Location.Data.globalBonuses / 3f + 1) * (model.RubyDropChance * (b + 1));
        var drop = random.Value < chance;
        if (drop)
        {
            // A drop is either a gift or one ruby: with bonusesModifier 1, about a tenth of the
            // drops are gifts.
            if (random.Value < model.Location.bonusesModifier * 0.1f) GameManager.Instance?.AppendGiftItem(Position);
            else if (BasicLayer.Instance is { } rubyLayer) rubyLayer.GiveAndShowRuby(1, Position, 1, true);
            else GameSaves.Data.rubies.Value += 1;
        }
        // Without the overlay (a bare field) the coins are credited at once rather than lost.
        if (BasicLayer.Instance is { } layer) layer.GiveAndShowCoins(gain, Position, b + 1, !drop);
        else GameSaves.Data.Coins.Value += gain;
        HapticFeedback.Instance?.Trigger(drop ? HapticFeedbackType.ImpactHeavy : HapticFeedbackType.ImpactLight);
        Refresh();
        return true;
    }

    void OfferFinishNow(BuildingItem model)
    {
        Play(audioEmpty);
        var left = GetLeftTimeout();
        // A building that is not automated must have no gain waiting, since its gain can simply be
        // collected; an automated one may get the offer either way.
        var offer = left > FinishNowLeastSeconds && (model.Data.isAutomate || model.ProducedGain <= 0) && !TimeSkipEffectView.IsActive;
        if (!offer)
        {
            SetRubyUseState(RubyUse.None, 0);
            return;
        }
        if (RubyOffer == RubyUse.ProgressFinish)
        {
            // Progress is set just short of 1, so the running cycle still completes by itself
            // instead of being paid out here.
            AskRubies(new RubySpendIntent(TextsManagerStatic.ToText(FinishProduceNowText), _ => model.SetProgressProduced(FinishNowProgress),
                time: left, showTime: true)
            { eventKey = SpendKeyProduce });
            SetRubyUseState(RubyUse.None, 0);
            return;
        }
        if (buiildProgressTimeText != null) buiildProgressTimeText.Text = Widgets.Helpers.TimeToText(left, true);
        SetRubyUseState(RubyUse.ProgressFinish, GameManager.Instance?.GetRubyByTimePrice(left) ?? 0);
    }

    /// <summary>Opens the ruby-spend dialog; the last one asked for stays readable for those who answer it without a dialog.</summary>
    void AskRubies(RubySpendIntent intent)
    {
        // Stored before the push, so the intent is readable even when no navigation exists to show
        // the dialog.
        LastRubyAsk = intent;
        SimpleNavigation.Instance?.Push<RubySpendScreen, RubySpendIntent>(intent);
    }

    public RubySpendIntent? LastRubyAsk { get; private set; }
}
