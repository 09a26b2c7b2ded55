using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Location;

// Coming back after an absence: the coins the buildings gathered meanwhile may be multiplied, by an ad or for a little without one.
public sealed partial class MainScreen
{
    /// <summary>The full factor of the doubled gain; the new map mode offers more.</summary>
    public const float DoubleGainFactor = 2, NewMapDoubleGainFactor = 3;
    /// <summary>What declining the chooser still gives.</summary>
    public const float ChooserDeclineFactor = 1.01f;
    /// <summary>The chooser's slots beyond the full factor: it, then it plus these, each rounded up.</summary>
    static readonly float[] ChooserSteps = [0, 1, 2, 4];
    /// <summary>Milliseconds before the first building of the collection is tapped, between taps, and after the last.</summary>
    public const int CollectStartMs = 50, CollectStepMs = 90, CollectEndMs = 600;

    public const string DoubleOfferText = "Texts/kivrand_double";
    public const string DoubleCollectedText = "Texts/kivrand_double_collected";
    public const string LimitReachedText = "Texts/accumulation_limit_reached";
    public const string LimitInfoText = "Texts/accumulation_limit_info";
    public const string JustText = "Just";
    /// <summary>The key the doubled gain's ad is counted under.</summary>
    public const string DoubleGainAdKey = "multiplygain";

    /// <summary>Called by the map once it has moved the player into this location.</summary>
    public void OnLocationEnter()
    {
        backToMapAnimator?.SetTrigger(ANIM_TRIGGER_entered);
        if (Field != null) PerformanceDeltaStatic.Reset(Field.BuildingsViews);
        CheckToDoublePopup(false);
    }

    /// <summary>The factor watching the ad gives: 2, or 3 in the new map mode, plus the absence bonus of the active loot.</summary>
    public float GetDoubleGainValue() =>
        (RemoteConfigManager.GameTypeNewGlobalMap ? NewMapDoubleGainFactor : DoubleGainFactor) + (LootManager.EffectsValues.AbsenceDoubling ?? 0);

    /// <summary>The remote base factor, as it stands.</summary>
    public float GetBasicGainValue() => RemoteConfigManager.GainBaseMultiply;

    /// <summary>The four values the chooser swings over for a full factor.</summary>
    public static float[] ChooserValues(float full)
    {
        var values = new float[ChooserSteps.Length];
        values[0] = full;
        for (var i = 1; i < values.Length; i++) values[i] = MathF.Ceiling(full + ChooserSteps[i]);
        return values;
    }

    /// <summary>Offers the doubled gain when it is due; true when an offer was shown.</summary>
    public bool CheckToDoublePopup(bool onlyByAfk)
    {
        Log.Info("[CheckToDoublePopup()]");
        if (screenState != ScreenState.Basic || !IsLastScreen.Value) return false;
        var reason = Location.CheckDoubleAvailable(onlyByAfk);
        if (reason == LocationItem.DoubleReason.None)
        {
            BasicLayer.Instance?.TryToRunLocationInterstitialAd();
            return false;
        }
        LocationData.doubledGrainTime = GameSaves.GameTime;
        GameSaves.Save();

        var full = GetDoubleGainValue();
        float? basic = RemoteConfigManager.GainBaseMultiply > 1 ? RemoteConfigManager.GainBaseMultiply : null;
        var message = DoubleOfferMessage(reason, full);
        AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdProposal, new() { ["key"] = DoubleGainAdKey }, "key");

        if (RemoteConfigManager.doubleAfterAbsenceChooser)
        {
            var chooser = new PopupWithChooserContent(message, ChooserValues(full))
            {
                onConfirm = v => DoublePopupAnswer(true, v).Forget(),
                onCancel = () => DoublePopupAnswer(false, ChooserDeclineFactor).Forget(),
            };
            Navigation?.Push<PopupWithChooserScreen, PopupWithChooserContent>(chooser);
            return true;
        }
        var plain = new PopupContent(message);
        plain.SetOnConfirm(() => DoublePopupAnswer(true, full).Forget(), () => DoublePopupAnswer(false, basic).Forget());
        if (basic is { } b) plain.noTitle = TextsManagerStatic.ToText(JustText) + string.Format(CultureInfo.InvariantCulture, " <size=150%>X{0:0.##}</size>", b);
        Navigation?.Push<PopupScreen, PopupContent>(plain);
        return true;
    }

    /// <summary>The offer's text: the waiting coins and the factor, and with an absence limit a word on it.</summary>
    string DoubleOfferMessage(LocationItem.DoubleReason reason, float full)
    {
        var message = TextsManagerStatic.ToText(DoubleOfferText)
            .Replace("%cup", DoubleExt.ToString(Location.GetBuildsGain(), false), StringComparison.Ordinal)
            .Replace("%x", full.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var limit = RemoteConfigManager.AfkLimitInSeconds;
        if (limit <= 0) return message;
        var key = reason == LocationItem.DoubleReason.AfkLimit ? LimitReachedText : LimitInfoText;
        var time = Helpers.TimeToTextSingle((float)limit, Helpers.TimeToTextSingleFormat.Middle);
        return message + "\n\n" + TextsManagerStatic.ToText(key).Replace("%x", time, StringComparison.Ordinal);
    }

    /// <summary>The answer to the offer: multiplies by the given factor (behind an ad when asked), or goes on to the prompts without one.</summary>
    public async Task DoublePopupAnswer(bool showAdAnswer, float? multiply)
    {
        if (multiply is { } x) await DoDoubleGain(x, showAdAnswer);
        else GameManager.Instance?.CheckToShowOffer(false, true);
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.DoubleGainAnswer, new()
        {
            ["answer"] = showAdAnswer ? "true" : "false",
            ["multiply"] = multiply ?? 0,
            ["time_from_last"] = AnalyticsManager.GetPlayingTimeFromLastEvent(AnalyticsEvents.Game.DoubleGainAnswer, true),
        });
    }

    /// <summary>Multiplies the waiting coins of every building; with <paramref name="showAd"/> only once the ad was watched.</summary>
    public async Task DoDoubleGain(float multiply, bool showAd)
    {
        if (!showAd)
        {
            ApplyDoubleGain(multiply, withResult: false);
            return;
        }
        AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdStart, new() { ["key"] = DoubleGainAdKey }, "key");
        if (BasicLayer.Instance is not { } layer) return;
        await layer.RunRewardedAD(() =>
        {
            ApplyDoubleGain(multiply, withResult: true);
            AnalyticsManager.LogEvent(AnalyticsEvents.Game.DoubleGain, new()
            {
                ["time_from_last"] = AnalyticsManager.GetPlayingTimeFromLastEvent(AnalyticsEvents.Game.DoubleGain, true),
            });
            AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdSuccess, new() { ["key"] = DoubleGainAdKey }, "key");
        });
    }

    void ApplyDoubleGain(float multiply, bool withResult)
    {
        foreach (var building in Location.GetBuilds())
            building.Data.gainFixed += building.ProducedGain * (multiply - 1);
        Field?.Refresh();
        if (!withResult)
        {
            CollectDoubledGain().Forget();
            return;
        }
        var collected = TextsManagerStatic.ToText(DoubleCollectedText).Replace("%", DoubleExt.ToString(Location.GetBuildsGain(), false), StringComparison.Ordinal);
        var result = new PopupContent(collected).SetOnFinish(() => CollectDoubledGain().Forget());
        Navigation?.Push<PopupScreen, PopupContent>(result);
    }

    /// <summary>Taps every built building holding coins, the last first, then saves and goes on to the prompts.</summary>
    async Task CollectDoubledGain()
    {
        var views = new List<BuildingView>();
        if (Field != null)
            foreach (var view in Field.BuildingsViews)
                if (view.Model is { IsBuilded: true } model && model.Data.gainFixed > 0) views.Add(view);
        views.Reverse();
        await Waits.Delay(CollectStartMs);
        foreach (var view in views)
        {
            if (view.Exists()) view.OnActivateButton(true, 0);
            await Waits.Delay(CollectStepMs);
        }
        GameSaves.Save();
        await Waits.Delay(CollectEndMs);
        GameManager.Instance?.CheckToShowOffer(false, true);
    }
}
