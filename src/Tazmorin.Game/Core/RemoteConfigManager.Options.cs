/*
 * Ties remote configuration keys to the state the game reads. GetRemoteOptions hands the base
 * class a table whose callbacks store each value, either through this class's static properties or
 * straight into the Current record. Balance, game type and configuration name go to handlers of
 * their own, because a change there also drops computed buildings, rechecks the language or logs
 * an event.
 */
using System.Text.Json;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Game.Core;

public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// This and DefaultDumpPartAvailable equal the starting numbers in Values, so reads made before
    /// the options are applied agree with the defaults; change them together.
    /// </summary>
    public const double DefaultGainModifier = 1;
    public const double DefaultGainBaseMultiply = 1.2;
    public const int DefaultUpgradeByRubyCount = 5;
    public const double DefaultSkullsCostByLocation = 0.4;
    public const int DefaultTipsRareDecrease = 15;
    public const double DefaultDumpPartAvailable = 0.5;

    /// <summary>The key table, in its order: each key's type, default, and where the value read goes.</summary>
    protected override List<RemoteOptionBase> GetRemoteOptions()
    {
        Log.Info("Config: GetRemoteOptions()");
        // Object-shaped options default to null, which is stored as it is, except for the balance,
        // where OnBallance puts the designer's record in.
        return
        [
            new RemoteOption<double>("gain_modifier", DefaultGainModifier, v => GainModifier = v),
            new RemoteOption<long>("free_ruby_per_day", 0, v => FreeRubyPerDay = v),
            new RemoteOption<LocationBallance?>("ballance", null, OnBallance),
            new RemoteOption<double>("gain_base_multiply", DefaultGainBaseMultiply, v => GainBaseMultiply = (float)v),
            new RemoteOption<long>("upgrade_by_ruby_count", DefaultUpgradeByRubyCount, v => UpgradeByRubyCount = Narrow(v)),
            new RemoteOption<double>("skull_cost_by_loc", DefaultSkullsCostByLocation, v => SkullsCostByLocation = v),
            new RemoteOption<long>("tips_rare_decrease", DefaultTipsRareDecrease, v => TipsRareDecrease = Narrow(v)),
            new RemoteOption<bool>("use_time_skip_button", false, v => UseTimeSkipButton = v),
            new RemoteOption<double>("afk_limit", 0, v => AfkLimit = v),
            new RemoteOption<double>("dump_part_available", DefaultDumpPartAvailable, v => DumpPartAvailable = v),
            new RemoteOption<UnitExpeditionsConfig?>("expedition", null, v => Current.Expedition = v),
            new RemoteOption<PremiumTimeConfig?>("premium_time", null, v => Current.PremiumTime = v),
            new RemoteOption<ShopConfig.ShopItemsConfiguration?>("shop_items", null, v => Current.shopItemsInternal = v),
            new RemoteOption<string>("ad_mediator", "", v => AdMediator.Value = v ?? ""),
            new RemoteOption<string>("config_name", "", SetValueConfigName),
            new RemoteOption<string>("game_type", "", OnGameType),
            new RemoteOption<bool>("timeskip_by_ad", false, v => timeSkipByAd = v),
            new RemoteOption<MapCosts?>("map_costs", null, v => Current.mapCosts = v),
            new RemoteOption<InterstitialConfig?>("inter_config", null, v => Current.interstitialConfig = v),
            new RemoteOption<MonetizationConfig?>("monetization_config", null, v => Current.monetizationConfig = v),
            new RemoteOption<bool>("double_absence_chooser", true, v => doubleAfterAbsenceChooser = v),
        ];
    }

    /// <summary>
    /// Clamps instead of wrapping: 3000000000 becomes 2147483647, where a plain unchecked cast
    /// would give -1294967296.
    /// </summary>
    static int Narrow(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    static void OnBallance(LocationBallance? value)
    {
        // Assigning through the property also clears the building cache, so GetBuilding computes
        // from the new balance on its next call; writing to Current.Ballance would leave old
        // buildings in use.
        Ballance = value ?? DesignerBallance;
        Log.Info("BALLANCE VALUE: " + JsonSerializer.Serialize(Ballance, RemoteJson.Options));
    }

    static void OnGameType(string? value)
    {
        // Needs an exact, case-sensitive match; null or another name turns the flag off. While it
        // is on, GameSaves.RecalculateEffectsAndSave returns without doing anything.
        GameTypeNewGlobalMap = value == NewGlobalMapGameType;
        SettingsScreen.CheckToSupportLanguage();
    }

    /// <summary>Keeps the configuration's name; when it differs from the first name of the run, logs the change once it is seen.</summary>
    public static void SetValueConfigName(string? v)
    {
        var values = Current;
        values.ConfigName = v;
        // The first non-null name becomes the reference and is not replaced here later: after A, a
        // call with B logs a change from A, and a second call with B logs it again.
        if (values.previosConfigName == null)
        {
            values.previosConfigName = v;
            return;
        }
        if (v == values.previosConfigName) return;
        var previous = values.previosConfigName;
        GameBase.RunInMainThread(() =>
        {
            Log.Info("CHANGE CONFIG NAME: " + v);
            AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Base.ChangeConfigName, new() { ["key"] = v ?? "", ["previos"] = previous }, "key");
        });
    }
}
