using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Boosts;

/// <summary>The time-skip button of the location screen: the chosen span, its ruby price or the free time that covers it, and the start.</summary>
public sealed partial class TimeSkipButtonView : Component
{
    /// <summary>Seconds of skip a ruby buys when no span option applies.</summary>
    public const float DefaultTimeByRubyCost = 60;
    /// <summary>A skip added to a running one buys this much more time per ruby.</summary>
    public const float RunningSkipDiscount = 1.25f;
    public const float RefreshSeconds = 0.5f, AttractSeconds = 60;
    public const string FreeTextPattern = "free\n<size=90%>{0}</size>";
    public const string DisabledMessage = "The skip button function is disabled, sorry...\n\nRubies for the purchased time are comeback!";
    public const string DisabledTitle = "Sorry";

    public Label? priceText;
    public Label? rangeText;
    public UIStatesBool? freeAvailableState;
    public UIStatesBool? activeProccessState;
    public Node? canNotSkipIndicator;
    /// <summary>The start button, which pulses now and then while a skip is affordable.</summary>
    public Button? startButton;
    public Button? rangeButton;

    readonly UpdateTimeout refreshTimeSpeedTimeout = UpdateTimeout.FromSeconds(RefreshSeconds);
    readonly UpdateTimeout attractTimeout = UpdateTimeout.FromSeconds(AttractSeconds);
    bool isPrepared;

    /// <summary>Seconds of free skip time the player owns, bought in the shop.</summary>
    public static PrefsValue<float> FreeTime { get; } = new("skip_time_free_value", 0);

    /// <summary>The chosen span option.</summary>
    public static PrefsValue<int> Range { get; } = new("skip_time_range", 0);

    /// <summary>Whether the location screen shows the button: the remote flag "use_time_skip_button".</summary>
    public static bool IsButtonEnabled => RemoteConfigManager.UseTimeSkipButton;

    public static IReadOnlyList<SkipTimeRangeOption> RangesOptions => GameManager.Instance?.shopConfig.skipTimeRangeOptions ?? [];

    /// <summary>Seconds of the option (the chosen one when none is given), counted round the options; 0 when there are none.</summary>
    public static float GetRangeTime(int? value = null)
    {
        var options = RangesOptions;
        if (options.Count == 0) return 0;
        var index = ((value ?? Range.Value) % options.Count + options.Count) % options.Count;
        return options[index].TimeMinutes * 60;
    }

    /// <summary>Rubies for skipping the seconds; by default the part of the chosen span that free time does not cover.</summary>
    public static double GetPriceTime(float? value = null)
    {
        var time = value ?? Math.Max(0, GetRangeTime() - FreeTime.Value);
        var rate = DefaultTimeByRubyCost;
        var options = RangesOptions;
        for (var i = options.Count - 1; i >= 0; i--)
        {
            var seconds = options[i].TimeMinutes * 60;
            if (seconds > time || !(options[i].Price > 0)) continue;
            rate = (float)(seconds / options[i].Price);
            break;
        }
        if (IsActiveProccess()) rate *= RunningSkipDiscount;
        return GameManager.Instance?.GetRubyByTimePrice(time, rate) ?? 0;
    }

    /// <summary>True while an effect view in the scene has not completed its skip.</summary>
    public static bool IsActiveProccess() => TimeSkipEffectView.IsActive;

    protected override void OnStarted()
    {
        if (startButton != null) startButton.Clicked += OnStartButton;
        if (rangeButton != null) rangeButton.Clicked += OnChangeRangeButton;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (refreshTimeSpeedTimeout.Check) Refresh();
    }

    public void Refresh()
    {
        if (!isPrepared)
        {
            isPrepared = true;
            attractTimeout.Drop();
        }
        if (rangeText != null) rangeText.Text = Helpers.TimeToTextSingle(GetRangeTime(), Helpers.TimeToTextSingleFormat.Middle);
        var range = GetRangeTime();
        var free = FreeTime.Value;
        var price = GetPriceTime();
        var rubies = GameSaves.Data.rubies.Value;
        var active = IsActiveProccess();
        var covered = range <= free;
        if (priceText != null)
        {
            priceText.Text = covered
                ? string.Format(CultureInfo.CurrentCulture, FreeTextPattern, Helpers.TimeToTextSingle(free, Helpers.TimeToTextSingleFormat.Middle))
                : DoubleExt.ToString(price, false);
        }
        freeAvailableState?.SetState(covered);
        canNotSkipIndicator?.SetActive(price > rubies);
        activeProccessState?.SetState(active);
        if (attractTimeout.Check && price <= rubies && !active && startButton != null) Helpers.Attract(startButton);
    }

    public void OnChangeRangeButton()
    {
        var count = RangesOptions.Count;
        Range.Value = count == 0 ? 0 : (Range.Value + 1) % count;
        Refresh();
    }

    /// <summary>Pays the part of the span that free time does not cover, uses the free time, and skips the whole span.</summary>
    public void OnStartButton()
    {
        var price = GetPriceTime();
        if (price > 0)
        {
            if (!GameSaves.Data.rubies.TrySpend(price))
            {
                ShopScreen.PushNoRubiesPopup();
                Refresh();
                return;
            }
            if (GameManager.Instance?.audioCollectRubyEnd is { } sound) AudioSourcesManager.Play(sound);
        }
        var time = GetRangeTime();
        if (!(time > 0)) return;
        SpendFreeTime(time);
        StartSkip(time);
        Refresh();
    }

    /// <summary>Starts a skip through the overlay, or on its own where there is no overlay.</summary>
    public static void StartSkip(float time)
    {
        if (BasicLayer.Instance is { } layer) layer.SkipTime(time).Forget();
        else TimeSkipEffectView.CreateView().SkipTime(time).Forget();
    }

    public static void AppendFreeTime(float time)
    {
        FreeTime.Value = Math.Max(0, FreeTime.Value + time);
        RefreshAll();
    }

    public static void SpendFreeTime(float time) => AppendFreeTime(-time);

    /// <summary>Every time-skip button of the scene redraws.</summary>
    public static void RefreshAll()
    {
        foreach (var button in Stage.Current.FindComponents<TimeSkipButtonView>(includeInactive: true)) button.Refresh();
    }

    /// <summary>Where the button has been switched off remotely, gives back the free time the player bought, in rubies.</summary>
    public static void CheckToDisableByRemoteConfig()
    {
        if (!RemoteConfigManager.Instance.IsInitialised || RemoteConfigManager.UseTimeSkipButton || !(FreeTime.Value > 0)) return;
        var content = new PopupContent(DisabledMessage, DisabledTitle).SetOnFinish(() =>
        {
            var rubies = GameManager.Instance?.GetRubyByTimePrice(FreeTime.Value, DefaultTimeByRubyCost) ?? 0;
            if (BasicLayer.Instance is { } layer) layer.GiveAndShowRuby(rubies, soundOnStart: true);
            else GameSaves.Data.rubies.Value += rubies;
            FreeTime.Value = 0;
        });
        SimpleNavigation.Instance?.Push<PopupScreen, PopupContent>(content);
    }
}
