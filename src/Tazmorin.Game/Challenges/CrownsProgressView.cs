/*
 * Runs a crown counter with its progress bar, waiting reward and collect button. The count and the
 * reward live in the feature save, so views hold no totals of their own: AppendCrownd changes the
 * save and then refreshes the views on the stage. Refresh draws a reward if none is stored, sets
 * the bar, and leaves the text and the button's state to UpdateState, at once or when the bar's
 * animation ends. Collecting pays the stored reward, subtracts the target and draws the next
 * reward.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Features;
using Tazmorin.Game.Hints;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Tutorial;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Challenges;

/// <summary>The crown collection: crowns gathered toward a reward drawn in advance, taken twelve at a time.</summary>
public partial class CrownsProgressView : Component
{
    public const int TargetCount = 12;

    public static int targetCount => TargetCount;

    public static FeaturesSaves.FeaturesCrownsData? data => FeaturesSaves.Data?.crownsData;

    /// <summary>Crowns are earned once the tutorial has been played up to the first city dump.</summary>
    public static bool IsActiveMechanic => TutorialController.IsFinishedWithDump;

    public SmoothSlider? progressSlider;
    public Label? progressText;
    public bool progressTextUseSpaces;
    public required Button button;
    public required RewardView rewardInfo;
    public required UIStatesBool availableState;

    /// <summary>Parts placed beside the button (its plate, its bar) that come and go with it.</summary>
    public Node[] hideWith = [];

    public static void AppendCrownd(int count)
    {
        FeaturesSaves.ChangeAndSaveCrowns(crowns => crowns.collectedCount += count);
        RefreshAllViews();
    }

    public static void RefreshAllViews()
    {
        foreach (var view in Stage.Current.FindComponents<CrownsProgressView>()) view.Refresh(true);
    }

    /// <summary>Draws and stores the reward waiting at the target.</summary>
    public void ReinitReward()
    {
        var options = GameManager.Instance?.featuresConfig.crownOptions ?? new();
        // A random ruby price from the configured range is the budget for the reward's content;
        // the result overwrites whatever reward was stored.
        var budget = Stage!.Random.Range(options.rewardRubyPrices.X, options.rewardRubyPrices.Y);
        FeaturesSaves.ChangeAndSaveCrowns(crowns => crowns.reward = options.rewardsContent.GetRandomContent(budget, out _, 1));
    }

    public bool IsCollected() => (data?.collectedCount ?? 0) > TargetCount - 1;

    protected override void OnCreated() => button.Clicked += OnCollectButton;

    protected override void OnEnabled() => Refresh(false);

    public void Refresh(bool animated)
    {
        // Runs before the active check, so a reward is drawn and saved even while crowns are not
        // yet earned.
        if (data?.reward == null) ReinitReward();
        button.Node.SetActive(IsActiveMechanic);
        foreach (var part in hideWith) part.SetActive(IsActiveMechanic);
        if (!IsActiveMechanic) return;
        var crowns = data!;
        // The cast keeps the division fractional: 9 crowns give 0.75, where whole numbers would
        // give 0. Surplus crowns push it past 1, as 15 give 1.25.
        var fraction = crowns.collectedCount / (float)TargetCount;
        if (progressSlider != null && animated)
        {
            progressSlider.Value = fraction;
            // The text and the available state wait for the bar to arrive, so they don't run ahead
            // of it.
            progressSlider.onFinishAnimation = UpdateState;
        }
        else
        {
            if (progressSlider != null) progressSlider.ValueUnsmooth = fraction;
            UpdateState();
        }
        if (crowns.reward != null) rewardInfo.SetModel(LootManagerStatic.AsGiftsList(crowns.reward), true);
    }

    void UpdateState()
    {
        var crowns = data;
        if (crowns == null) return;
        // Read before SetState, so attention is drawn on the change from off to on and not again
        // while it stays on.
        var wasOn = availableState.Value;
        var on = crowns.collectedCount > TargetCount - 1;
        availableState.SetState(on);
        if (progressText != null) progressText.Text = string.Format(progressTextUseSpaces ? "{0} / {1}" : "{0}/{1}", crowns.collectedCount, TargetCount);
        if (on && !wasOn) Helpers.Attract(button);
    }

    public void OnCollectButton()
    {
        var crowns = data;
        if (crowns == null) return;
        if (crowns.collectedCount >= TargetCount)
        {
            if (crowns.reward is { } reward)
                LootManager.ShowAndAppendBuyedItems(LootManagerStatic.AsGiftsList(reward), null, false, NodeSpace.WorldPosition(rewardInfo.Node)).Forget();
            // Surplus carries over: 14 crowns leave 2, and 26 leave 14, enough to collect again at
            // once.
            FeaturesSaves.ChangeAndSaveCrowns(static c =>
            {
                c.collectedCount -= TargetCount;
                c.index += 1;
            });
            ReinitReward();
            Refresh(false);
            return;
        }
        // Short of the target, the click explains crowns instead; the temporary record carries the
        // waiting reward into the hint.
        BasicLayer.Instance?.ShowTaskHint(new HintIntent
        {
            Message = TextsManagerStatic.ToText("Dialog/crowns_info"),
            character = InterstitialHintView.Character.TazmorinBase,
            task = new DailyChallengeData { rewards = crowns.reward },
            OnClose = static () => { },
        });
    }
}
