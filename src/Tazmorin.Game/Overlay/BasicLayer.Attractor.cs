/*
 * Chooses which hint, if any, to put before the player at this moment. CheckToAttractorOther waits
 * briefly, tests the general conditions in AttractorMayRun, then works down a chain of Try methods
 * with one shared time and pacing factor. A Try method that returns true has called ShowHint and
 * moved its own saved deadline, and this ends the check, so an earlier hint that is due holds back
 * those after it. One that returns false leaves its deadline alone and passes the turn on. The
 * interstitial tip comes last, when nothing before it took the turn.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Core;
using Tazmorin.Game.Hints;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Tutorial;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Overlay;

// The attractor check: every 15 s, when nothing else is on screen, at most one hint from a fixed order.
// Each hint has its own deadline; the pauses grow with the number of hints ever shown.
public sealed partial class BasicLayer
{
    public const int AttractorWaitMs = 500;
    /// <summary>Seconds of quiet after the top screen changed before a hint may show.</summary>
    public const float AttractorAfterScreenSeconds = 5;
    /// <summary>A speed-up is offered more time while less than this share of its cap is left.</summary>
    public const float SpeedUpExtendBelowPart = 0.7f;
    /// <summary>The half-price time skip is offered only for packs below this many rubies.</summary>
    public const double HalfPriceBelowRubies = 200;
    /// <summary>The free-ruby hint gives way once the daily count has gone below this.</summary>
    public const int FreeRubyCountFloor = -1;
    /// <summary>The free-ruby hint's pause is this many minutes (drawn from 1 to 19) times the factor.</summary>
    public const int FreeRubyPauseMinMinutes = 1, FreeRubyPauseMaxMinutes = 19;

    public static readonly TimeSpan SpeedUpStartPause = TimeSpan.FromMinutes(8), SpeedUpExtendPause = TimeSpan.FromMinutes(25);
    public static readonly TimeSpan ShopRubiesPause = TimeSpan.FromDays(2), ShopRubiesAfterVisit = TimeSpan.FromDays(8);
    public static readonly TimeSpan HalfPricePause = TimeSpan.FromHours(6);
    public static readonly TimeSpan UseRubiesPause = TimeSpan.FromHours(24), UseRubiesAfterVisit = TimeSpan.FromDays(5);

    public const string TipFreeRubyTrigger = "tip_free_ruby", TipShopTrigger = "tip_shop";

    void CheckAttractors() => CheckToAttractorOther().Forget();

    public async Task CheckToAttractorOther()
    {
        await Waits.Delay(AttractorWaitMs);
        // Tested after the wait, because in that half second the layer may have been destroyed or
        // another screen may have opened.
        if (!this.Exists() || !AttractorMayRun()) return;
        var now = UtcNow;
        var counter = DelayAttractorCounter.Value;
        var factor = HintPacing.Factor(counter, RemoteConfigManager.TipsRareDecrease);
        Log.Info($"Attractor CHECK! Counter: {counter}, power: {HintPacing.Power(counter, RemoteConfigManager.TipsRareDecrease)}, TimeModifier: {factor}");
        // Stays null when the top screen has no premium indicator below it; the speed-up hints are
        // then shown without a pointer target.
        var pointer = navigation?.lastScreen is Component top ? top.Node.GetComponentInChildren<PremiumIndicatorView>()?.button?.Node : null;

        if (!GainSubscribed && TrySpeedUpHints(now, factor, pointer)) return;
        if (PermanentTaskManager.Instance?.TryToGetNewPermanentTask(false) == true) return;
        if (TryFreeRubyHint(now, factor)) return;
        if (TryShopRubiesHint(now, factor)) return;
        if (TryHalfPriceHint(now, factor)) return;
        if (TryUseRubiesHint(now, factor)) return;
        if (InterstitialTipDue(now)) GenerateInterstitialHint();
    }

    /// <summary>
    /// Two clocks are in play: the quiet time after a screen change is measured in stage time,
    /// DelayAll in UTC. A screen changed at stage second 100 keeps hints away until second 105.
    /// </summary>
    bool AttractorMayRun() =>
        SaveLoaded
        && !HintNotAllowed()
        && TutorialController.IsFinished
        && navigation != null && Stage!.Clock.Time - navigation.lastScreenChangeTime >= AttractorAfterScreenSeconds
        && !(DelayAll.Value > UtcNow);

    static bool Before(PrefsValue<DateTime> deadline, DateTime now) => deadline.Value < now;

    bool TrySpeedUpHints(DateTime now, double factor, Engine.Scene.Node? pointer)
    {
        var left = PremiumIndicatorView.LeftSpeedUpTime();
        // The two speed-up cases exclude each other: this one needs no time left, the next needs
        // some left but under 70% of the limit. With a limit of 100, 69 left qualifies and 70 does
        // not.
        if (left <= 0 && Before(DelayAttractorSpeedUpStart, now))
        {
            ShowHint(new HintIntent
            {
                Message = TextsManagerStatic.ToText("Texts/hint_speed_up"),
                Type = HintIntent.HintType.NoButton,
                PointerTarget = pointer,
                OnCloseCheck = static () => PremiumIndicatorView.LeftSpeedUpTime() > 0,
            });
            DelayAttractorSpeedUpStart.Value = HintPacing.After(now, factor, SpeedUpStartPause);
            return true;
        }
        if (left > 0 && Before(DelayAttractorSpeedUpMultiple, now) && left < SpeedUpExtendBelowPart * PremiumIndicatorView.TimeLimit)
        {
            // The close check compares with the time left when the hint was made. That time runs
            // down by itself, so the check turns true only once more has been added than ran off
            // meanwhile.
            ShowHint(new HintIntent
            {
                Message = TextsManagerStatic.ToText("Texts/hint_multiply_premium"),
                Type = HintIntent.HintType.Base,
                PointerTarget = pointer,
                OnCloseCheck = () => PremiumIndicatorView.LeftSpeedUpTime() > left,
            });
            DelayAttractorSpeedUpMultiple.Value = HintPacing.After(now, factor, SpeedUpExtendPause);
            return true;
        }
        return false;
    }

    bool TryFreeRubyHint(DateTime now, double factor)
    {
        if (!Before(DelayAttractorUseRubyByAd, now)) return false;
        // A configured daily amount of 0 skips the count test. Otherwise counts of 0 and -1 still
        // let the hint through, and -2 stops it.
        if (ShopScreen.FreeRubyPerDayConfigured != 0 && ShopScreen.FreeRubyCount.Value < FreeRubyCountFloor) return false;
        ShowHint(new HintIntent
        {
            Message = TextsManagerStatic.ToText("Texts/hint_free_ruby"),
            ButtonText = TextsManagerStatic.ToText("Texts/hint_free_ruby_button"),
            Type = HintIntent.HintType.ShowAd,
            OnSuccess = static () =>
            {
                // The row is looked up when the player accepts, not when the hint is made; if no
                // row offers rubies for an ad by then, nothing happens.
                var row = ShopScreen.GetRubyItems().Find(static r => r.rubyShopItem?.valueRubyByAD != null);
                if (row != null) ShopScreen.OnRubyByADBuying(row.rubyShopItem!.valueRubyByAD!, row, true).Forget();
            },
        });
        // The upper bound is exclusive, so 20 is passed to let 19 be drawn.
        var minutes = Stage!.Random.Range(FreeRubyPauseMinMinutes, FreeRubyPauseMaxMinutes + 1);
        DelayAttractorUseRubyByAd.Value = HintPacing.After(now, factor, TimeSpan.FromMinutes(minutes));
        return true;
    }

    bool TryShopRubiesHint(DateTime now, double factor)
    {
        if (!Before(DelayAttractorUseRubyByAdPassive, now)) return false;
        ShowHint(new HintIntent
        {
            Message = TextsManagerStatic.ToText("Texts/more_ruby_in_shop"),
            ButtonText = TextsManagerStatic.ToText("Texts/more_ruby_in_shop_button"),
            Type = HintIntent.HintType.Base,
            OnSuccess = () =>
            {
                OpenShop(TipFreeRubyTrigger, ShopIntent.ScrollTarget.RubyRubies);
                // Accepting replaces the flat two-day pause set below with a longer, factor-scaled
                // one, counted from the moment of acceptance because the hint may have stood open
                // for a while.
                DelayAttractorUseRubyByAdPassive.Value = HintPacing.After(UtcNow, factor, ShopRubiesAfterVisit);
            },
        });
        DelayAttractorUseRubyByAdPassive.Value = now.Add(ShopRubiesPause);
        return true;
    }

    bool TryHalfPriceHint(DateTime now, double factor)
    {
        if (!Before(DelayAttractorUseSkipTime, now)) return false;
        var rubies = GameSaves.Data.rubies.Value;
        // The player must be able to pay the full price, although half is charged: with 150 rubies
        // a pack at 120 qualifies, one at 180 does not.
        var candidates = ShopScreen.GetRubyItems().FindAll(r => r.rubyShopItem?.valueTimeByRuby is { } time && time.Price < HalfPriceBelowRubies && time.Price <= rubies);
        // The deadline stays as it is, so this hint is tried again at the next check.
        if (candidates.Count == 0) return false;
        // The price is halved on a copy so the shop's row keeps its own. The same copy goes to the
        // button text and to OnTimeBuying, so a pack at 120 is both shown and bought at 60.
        var copy = UtilsHelper.CloneSerializedValues(candidates[Stage!.Random.Range(0, candidates.Count)])!;
        var item = copy.rubyShopItem!.valueTimeByRuby!;
        item.Price /= 2;
        var time = Helpers.TimeToTextSingle((float)(item.ValueTimeMinutes * 60), Helpers.TimeToTextSingleFormat.Short).ToUpper(CultureInfo.CurrentCulture);
        ShowHint(new HintIntent
        {
            Message = TextsManagerStatic.ToText("Texts/hint_skip_time").Replace("%time", time, StringComparison.Ordinal),
            ButtonText = string.Format(CultureInfo.CurrentCulture, "{0:n0}", item.Price),
            Type = HintIntent.HintType.SpendRuby,
            OnSuccess = () => ShopScreen.OnTimeBuying(item, copy),
        });
        DelayAttractorUseSkipTime.Value = HintPacing.After(now, factor, HalfPricePause);
        return true;
    }

    bool TryUseRubiesHint(DateTime now, double factor)
    {
        if (!Before(DelayAttractorUseSkipTimePassive, now)) return false;
        ShowHint(new HintIntent
        {
            Message = TextsManagerStatic.ToText("Texts/hint_use_ruby"),
            ButtonText = TextsManagerStatic.ToText("Texts/hint_use_ruby_button"),
            PointerTarget = Stage!.FindComponent<RubyCurrencyDisplayer>()?.Node,
            Type = HintIntent.HintType.Base,
            OnCloseCheck = static () => Engine.Scene.Stage.Current.FindComponent<ShopScreen>() != null,
            OnSuccess = () =>
            {
                OpenShop(TipShopTrigger, ShopIntent.ScrollTarget.RubyTimes);
                // The reverse of the shop rubies hint: the pause after a visit is flat, while the
                // one set on showing grows with the factor.
                DelayAttractorUseSkipTimePassive.Value = UtcNow.Add(UseRubiesAfterVisit);
            },
        });
        DelayAttractorUseSkipTimePassive.Value = HintPacing.After(now, factor, UseRubiesPause);
        return true;
    }

    bool InterstitialTipDue(DateTime now)
    {
        var pacing = RemoteConfigManager.interstitialConfig;
        // A timeDelay of 0 or less turns the tip off, and a maxPerSession below 1 means no cap;
        // with 3, counters 0 to 2 pass. The availability check stands last because asking it can
        // start an ad load. The deadline and counter are moved by MarkInterstitialHintShowed, not
        // here.
        return pacing.timeDelay > 0
            && (pacing.maxPerSession < 1 || interTipCounter < pacing.maxPerSession)
            && Before(DelayInterstitialTip, now)
            && CommonCheckToInterstitialAdAvailable();
    }

    void OpenShop(string trigger, ShopIntent.ScrollTarget scroll)
    {
        // Does nothing when the shop can't open now, yet the callers still set their after-visit
        // pause.
        if (CanOpen<ShopScreen>()) navigation!.Push<ShopScreen, ShopIntent>(new ShopIntent(trigger, ShopScreen.Tab.RubyShop) { Scroll = scroll });
    }
}
