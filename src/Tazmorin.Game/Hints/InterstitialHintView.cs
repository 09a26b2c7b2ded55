using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Hints;

/// <summary>
/// A character's hint. A task hint shows its challenge and runs its close action when tapped; an interstitial tip, when tapped,
/// runs an interstitial and then pays a small collect reward, whether or not an ad showed.
/// </summary>
public sealed partial class InterstitialHintView : HintView
{
    public const string adInterHintKey = "interhint";
    /// <summary>Seconds the whole-screen catcher ignores taps after the hint appears.</summary>
    public const float showMessageTimeout = 0.5f;
    /// <summary>Pauses of the pay-out, in milliseconds: after the wait, while the ending is read, and before the hint goes.</summary>
    public const int AfterAdMs = 500, ReadEndingMs = 1500, BeforeCloseMs = 1000;
    /// <summary>The collect reward of a tip: at least this many coins shown, with this bonus factor.</summary>
    public const int RewardCoinsShown = 3;
    public const float RewardBonus = 3;
    public const string ShowTrigger = "show", HideTrigger = "hide";
    public const string RewardPaidLine = "Tip reward paid";

    public Animator? animator;
    public Button? overlapClick;
    public CharactersStates? character;
    public Node? doneIndicator;
    public Node? progressTransform;
    public Node? taskTransform;
    public DailyChallengeView? taskView;
    public TimeCountdown? taskTimeCooldown;
    public Image? progressImage;
    public float autoCloseTimeout = 5;

    double showAdTime;

    protected override void Prepare()
    {
        base.Prepare();
        var intent = Model!;
        character?.SetState(intent.character);
        doneIndicator?.SetActive(false);
        progressTransform?.SetActive(false);
        taskTransform?.SetActive(false);
        if (intent.task is { } task)
        {
            taskTransform?.SetActive(true);
            taskView?.SetModel(task, true);
            if (taskTimeCooldown != null)
            {
                taskTimeCooldown.Node.SetActive(intent.taskCooldown.HasValue);
                if (intent.taskCooldown is { } cooldown) taskTimeCooldown.SetValue(cooldown);
            }
        }
        if (overlapClick != null) ArmCatcherLater().Forget();
    }

    // A tap in the first half second, meant for the screen below, should not reach the hint.
    async Task ArmCatcherLater()
    {
        overlapClick!.Node.SetActive(false);
        await Waits.Seconds(showMessageTimeout);
        if (!Closed && overlapClick.Exists()) overlapClick.Node.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (progressImage == null || progressTransform is not { ActiveSelf: true } || Stage == null) return;
        progressImage.FillAmount = (float)((Stage.Clock.Time - showAdTime) / autoCloseTimeout);
    }

    public override void OnHintClickButton()
    {
        if (hintClicked || Closed) return;
        animator?.SetTrigger(HideTrigger);
        hintClicked = true;
        if (Model?.OnClose != null)
        {
            Close();
            return;
        }
        RunAdAndPay().Forget();
    }

    /// <summary>
    /// The interstitial, then the reward. The reward is owed from the tap on: a screen change that closes the hint midway
    /// does not lose it, and it is paid once, at the hint's place, as soon as the ad is over.
    /// </summary>
    async Task RunAdAndPay()
    {
        var stage = Stage!;
        using var owed = stage.Owe("the reward of a tip");
        var rewardAt = RewardPosition();
        showAdTime = stage.Clock.Time;
        progressTransform?.SetActive(true);
        var ad = BasicLayer.Instance?.RunInterstitialAd(adInterHintKey, false) ?? Task.CompletedTask;
        await Waits.WithTimeout(ad, autoCloseTimeout);
        if (!Closed)
        {
            progressTransform?.SetActive(false);
            await Waits.Delay(AfterAdMs);
        }
        if (!Closed)
        {
            doneIndicator?.SetActive(true);
            animator?.SetTrigger(ShowTrigger);
            if (MessageText != null) MessageText.Text = Model?.MessageAfterShowed ?? "";
            overlapClick?.Node.SetActive(false);
            await Waits.Delay(ReadEndingMs);
        }
        if (!Closed)
        {
            animator?.SetTrigger(HideTrigger);
            rewardAt = RewardPosition();
        }
        GameManager.Instance?.OnCollectItemAffect(rewardAt, RewardCoinsShown, RewardBonus);
        Log.Info(RewardPaidLine);
        if (Closed) return;
        await Waits.Delay(BeforeCloseMs);
        Close();
    }

    Vector3 RewardPosition() => animator.Exists() ? NodeSpace.WorldPosition(animator!.Node) : BasicLayer.DefaultRewardPosition;
}
