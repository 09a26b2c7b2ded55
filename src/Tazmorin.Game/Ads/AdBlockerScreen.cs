using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Ads;

/// <summary>
/// The modal screen a rewarded ad runs behind. It asks for the ad and waits; a failed load offers a retry or a cancel, and a network
/// that has not answered within a minute lets the player close the screen with the reward. The back key cannot close it.
/// </summary>
public sealed class AdBlockerScreen : UIScreen<AdBlockerIntent>
{
    /// <summary>The player's chance to stop waiting, and how long the close control takes to fade in.</summary>
    public const float DefaultCloseShowTimeout = 60, DefaultCloseShowingTimeout = 1;

    public Label? titleText;
    /// <summary>Fills with the share of the wait that has passed.</summary>
    public Image? progressImage;
    /// <summary>Shown when the wait ran out: closing now gives the reward.</summary>
    public Node? successByTimeoutIndicator;
    /// <summary>On after a failed load: a retry is offered and closing cancels.</summary>
    public UIStatesBool repeatAvailable = new();
    public GroupOpacity? closeCanvas;
    public float closeShowTimeout = DefaultCloseShowTimeout;
    public float closeShowingTimeout = DefaultCloseShowingTimeout;
    public string? audioLoadFail = "load_fail";
    /// <summary>The close controls: a cancel shown with the retry, a collect shown after the wait ran out.</summary>
    public Button[] closeButtons = [];
    public Button? repeatButton;

    float showingTime;
    bool isFinished;
    bool closeShown;
    /// <summary>The showing the current attempt belongs to; an answer for an earlier one is ignored.</summary>
    int attempt;

    float FrameTime => (float)(Stage?.Clock.Time ?? 0);

    /// <summary>True while the close control is on its way in or shown.</summary>
    public bool IsCloseShown => closeShown;

    public bool IsRepeatAvailable => repeatAvailable.Value;

    protected override void InitialPrepare()
    {
        foreach (var button in closeButtons) button.Clicked += OnCloseButton;
        if (repeatButton != null) repeatButton.Clicked += OnRepeatButton;
    }

    protected override void Prepare()
    {
        isFinished = false;
        ShowReward();
    }

    public override void Refresh() { }

    /// <summary>Asks for the ad again from the start: the wait, the title and the controls.</summary>
    public void ShowReward()
    {
        attempt++;
        repeatAvailable.SetState(false);
        HideClose();
        successByTimeoutIndicator?.SetActive(false);
        showingTime = FrameTime;
        if (progressImage != null) progressImage.FillAmount = 0;
        if (titleText != null) titleText.Text = PopupTexts.ToText(PopupTexts.Loading);
        Run(attempt).Forget();
    }

    async Task Run(int showing)
    {
        var part = RemoteConfigManager.monetizationConfig.interAsRewardAdsPart;
        if (part > 0 && part > Stage!.Random.Value)
        {
            AnalyticsManager.LogEvent(AnalyticsEvents.Conversion.AdInterAsReward, null);
            var interstitial = BasicLayer.Instance?.RunInterstitialAd(BasicLayer.RewardReplaceKey, true) ?? Task.CompletedTask;
            await Task.WhenAny(interstitial, Waits.Delay((int)(closeShowTimeout * 1000)));
            if (showing == attempt) SetFinished(true);
            return;
        }
        var manager = BaseAdManager.Instance;
        if (manager == null)
        {
            OnRewardedResult(showing, BaseAdManager.RewardedResult.FAIL);
            return;
        }
        manager.ShowRewardedAd(result => OnRewardedResult(showing, result)).Forget();
    }

    void OnRewardedResult(int showing, BaseAdManager.RewardedResult result)
    {
        Log.Info("Showed Reward Video: " + (result == BaseAdManager.RewardedResult.SUCCESS ? "success" : "fail") + " ");
        if (showing != attempt || isFinished || IsDestroyed) return;
        switch (result)
        {
            case BaseAdManager.RewardedResult.SUCCESS: SetFinished(true); break;
            case BaseAdManager.RewardedResult.SKIP: SetFinished(false); break;
            default:
                if (titleText != null) titleText.Text = PopupTexts.ToText(AdTexts.Failed);
                repeatAvailable.SetState(true);
                UiSounds.Play(audioLoadFail);
                ShowClose();
                break;
        }
    }

    protected override void OnFrame()
    {
        if (isFinished) return;
        var progress = closeShowTimeout > 0 ? (FrameTime - showingTime) / closeShowTimeout : 1;
        if (progressImage != null) progressImage.FillAmount = progress;
        if (progress >= 1 && !closeShown)
        {
            successByTimeoutIndicator?.SetActive(true);
            ShowClose();
        }
        if (closeShown && closeCanvas != null && closeCanvas.Alpha < 1)
            closeCanvas.Alpha += closeShowingTimeout > 0 ? Stage!.Clock.DeltaTime / closeShowingTimeout : 1;
    }

    /// <summary>Shows the close control at nothing and lets it fade in; nothing when it is already shown.</summary>
    public void ShowClose()
    {
        if (closeShown) return;
        closeShown = true;
        if (closeCanvas == null) return;
        closeCanvas.Alpha = 0;
        closeCanvas.Node.SetActive(true);
    }

    void HideClose()
    {
        closeShown = false;
        closeCanvas?.Node.SetActive(false);
    }

    /// <summary>After the wait ran out the reward is given (the network never answered); after a failed load the ad is cancelled.</summary>
    public void OnCloseButton()
    {
        if (!closeShown || isFinished) return;
        var timedOut = !repeatAvailable.Value;
        SetFinished(timedOut);
        if (timedOut) AnalyticsManager.LogEvent(AnalyticsEvents.Conversion.AdFailure, null);
    }

    public void OnRepeatButton()
    {
        if (isFinished || !repeatAvailable.Value) return;
        ShowReward();
    }

    /// <summary>Delivers the result of this showing once: the reward or the cancel, then closes.</summary>
    public void SetFinished(bool resultSuccess)
    {
        if (isFinished) return;
        isFinished = true;
        var model = Model;
        try
        {
            if (resultSuccess)
            {
                model?.onSuccess?.Invoke();
                BasicLayer.Instance?.MarkInterstitialHintShowed(true);
            }
            else model?.onCancel?.Invoke();
        }
        finally { Close(); }
    }
}
