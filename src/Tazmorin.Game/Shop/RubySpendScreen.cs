/*
 * Shows a RubySpendIntent and carries out the player's choice. InitialPrepare wires the buttons,
 * Refresh fills the widgets from the model, and each button handler, once past its guard, ends in
 * Leave. Confirming spends the rubies and calls onSpendSuccess before leaving, while the ad route
 * leaves without waiting and calls it from the reward. Widgets are nullable, and a missing one is
 * skipped.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

/// <summary>The one dialog that finishes something now for rubies; where allowed it also offers to cut the time by watching an ad.</summary>
/// <remarks>Every way out (confirm, ad, close) runs the model's last step once, then the dialog closes; the back key does nothing.</remarks>
public class RubySpendScreen : UIScreen<RubySpendIntent>
{
    public const string JustKey = "Just", AdText = "AD", AdSuccessKey = "rubyspendbyad";
    const string AdCutPattern = "{0} <size=150%>-{1}</size>";

    public Label? messageText;
    public Node? TimeTransform;
    public Label? TimeText;
    public Label? RubyText;
    public Node? byAdIndicator;
    public Label? byAdTimeText;
    public AudioHitInfo? audioOpen;
    public Button? confirmButton;
    public Button? byAdButton;
    public Button[] closeButtons = [];

    protected override void InitialPrepare()
    {
        if (confirmButton != null) confirmButton.Clicked += OnConfirmButton;
        if (byAdButton != null) byAdButton.Clicked += OnByAdConfirmButton;
        foreach (var button in closeButtons) button.Clicked += OnCloseButton;
    }

    public override void Refresh()
    {
        if (Model is not { } model) return;
        if (messageText != null) messageText.Text = model.message;
        TimeTransform?.SetActive(model.isShowTime);
        if (model.isShowTime && TimeText != null) TimeText.Text = Helpers.TimeToText(model.time, true);
        if (RubyText != null) RubyText.Text = model.ruby.ToString("n0", CultureInfo.CurrentCulture);
        var cut = model.timeByAd;
        byAdIndicator?.SetActive(cut != null);
        if (cut is { } seconds && byAdTimeText != null)
        {
            // The cut is named only when it leaves some time over: with isPartTimeSupport, 7200
            // seconds give 7200 * 0.05 + 1800 = 2160, shown after a minus; 1000 seconds give 1850,
            // more than is at stake, so the plain AD text appears.
            byAdTimeText.Text = seconds < model.time
                ? string.Format(CultureInfo.CurrentCulture, AdCutPattern, TextsManagerStatic.ToText(JustKey), Helpers.TimeToTextSingle(seconds, Helpers.TimeToTextSingleFormat.Short))
                : AdText;
        }
    }

    protected override void OnPageLoaded(bool successful)
    {
        base.OnPageLoaded(successful);
        if (audioOpen?.Clip != null) AudioSourcesManager.Play(audioOpen);
        AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.HardProposal, new() { ["key"] = Model?.eventKey ?? RubySpendIntent.UndefinedKey }, "key");
    }

    /// <summary>Spends the price and runs the purchase; short of rubies, offers the shop instead.</summary>
    public void OnConfirmButton()
    {
        if (!IsActive() || Model is not { } model) return;
        try
        {
            // Returning here still passes through the finally, so an offer that is no longer
            // available costs nothing, yet runs onFinnaly and closes.
            if (model.checkAvailable?.Invoke() == false) return;
            // Logged before the balance is checked, so wishes the rubies cannot cover are counted
            // too.
            AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.HardSpendwish, new() { ["key"] = model.eventKey }, "key");
            if (GameSaves.Data.rubies.TrySpend(model.ruby))
            {
                PlayRubyEnd();
                model.onSpendSuccess(null);
                AnalyticsManager.LogEventRubySpend(model.eventKey, model.ruby);
            }
            else
            {
                BaseAnalyticsManager<AnalyticsManager>.LogEvent(AnalyticsEvents.Conversion.CondidionLackhard, new() { ["key"] = model.eventKey });
                ShopScreen.PushNoRubiesPopup();
            }
        }
        finally { Leave(model); }
    }

    /// <summary>Starts a rewarded ad and leaves at once; the time is cut only when the ad was watched, and no rubies are spent.</summary>
    public void OnByAdConfirmButton()
    {
        if (!IsActive() || Model is not { } model) return;
        // Captures the local model, so the reward does not depend on what the screen holds after
        // it has closed.
        void Reward()
        {
            PlayRubyEnd();
            // Caps the cut at the time at stake: for 1000 seconds timeByAd is 1850, but 1000 is
            // passed. A spend with a price and no time passes 0, not null.
            model.onSpendSuccess(Math.Min(model.timeByAd ?? 0, model.time));
            AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdSuccess, new() { ["key"] = AdSuccessKey }, "key");
            AnalyticsManager.LogEventRubySpendByAd(model.eventKey, model.ruby);
        }
        // Not awaited, so onFinnaly can run before onSpendSuccess, unlike after a ruby spend.
        BasicLayer.Instance?.RunRewardedAD(Reward).Forget();
        Leave(model);
    }

    public virtual void OnCloseButton()
    {
        if (!IsActive() || Model is not { } model) return;
        Leave(model);
    }

    void Leave(RubySpendIntent model)
    {
        // The dialog closes even if onFinnaly throws; the exception still reaches the caller.
        try { model.onFinnaly?.Invoke(); }
        finally { Close(); }
    }

    static void PlayRubyEnd()
    {
        if (GameManager.Instance?.audioCollectRubyEnd is { Clip: not null } sound) AudioSourcesManager.Play(sound);
    }
}
