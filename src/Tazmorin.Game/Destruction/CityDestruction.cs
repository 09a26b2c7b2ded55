using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Destruction;

/// <summary>The mob flattens a town: its buildings, coins and total earnings go, and the cups those earnings were worth come in their place.</summary>
/// <remarks>
/// One destruction runs at a time, always on the town where it began, even when the player walks off to another meanwhile.
/// The town's record is changed in a single step, at the moment its cups land on the counter, and saved there: a save taken
/// at any moment holds the town either as it was or destroyed with its cups, never the loss without the cups. The whole
/// sequence is owed to the player, so closing the game in the middle of it plays it out before the last save.
/// </remarks>
public sealed class CityDestruction
{
    /// <summary>Milliseconds the mob storms before the town falls.</summary>
    public const int StormMs = 3000;
    /// <summary>Seconds from the fall to the cups' arrival on their counter.</summary>
    public const float CupCreditSeconds = 1.7f;
    /// <summary>Skull bursts over each fallen building, the milliseconds before each, and how far below the building they burst.</summary>
    public const int SkullBurstsPerBuilding = 2, SkullBurstMs = 100;
    public const float SkullBurstDrop = 1;
    /// <summary>Seconds after a building's bursts that its end sound plays.</summary>
    public const float BurstEndSoundSeconds = 1;
    /// <summary>Milliseconds the ruins are left before the town is laid out afresh.</summary>
    public const int SettleMs = 2500;
    /// <summary>The story popups follow a destruction while fewer than this many were told; later ones get a tip.</summary>
    public const int StoryTellings = 3;

    public const string StoryFirstText = "Texts/people_1";
    public const string StorySecondText = "Texts/people_2";
    public const string StorySecondTitle = "Texts/people_2_header";

    static readonly PrefsValue<int> StoriesTold = new("after_destroy_message", 0);

    sealed class Running
    {
        public CityDestruction? Current;
    }

    readonly MainScreen screen;
    readonly LevelData town;
    readonly int island, index;

    CityDestruction(MainScreen screen)
    {
        this.screen = screen;
        town = screen.LocationData;
        island = screen.Location.Island;
        index = screen.Location.Index;
    }

    /// <summary>The destruction under way on this stage, if any.</summary>
    public static CityDestruction? Current => Stage.CurrentOrNone?.Statics.Get<Running>().Current;

    public static bool IsRunning => Current != null;

    /// <summary>The town being destroyed.</summary>
    public LevelData Town => town;

    /// <summary>Starts destroying the screen's town; false, and nothing happens, while another destruction runs.</summary>
    public static bool Start(MainScreen screen)
    {
        var running = Stage.Current.Statics.Get<Running>();
        if (running.Current != null) return false;
        var destruction = new CityDestruction(screen);
        running.Current = destruction;
        screen.CheckDumpAvailableAndAttract();
        destruction.Run().Forget();
        return true;
    }

    async Task Run()
    {
        var stage = Stage.Current;
        try
        {
            using (stage.Owe($"the destruction of town {index + 1} of island {island + 1}"))
                await Destroy();
        }
        finally
        {
            stage.Statics.Get<Running>().Current = null;
        }
        await Waits.NextFrame();
        TellStory();
    }

    async Task Destroy()
    {
        screen.RegisterDestroyCity();
        var cups = screen.Location.GetDumpResultCups();
        var field = screen.Field;
        var standing = new List<Vector3>();
        if (field != null)
            foreach (var view in field.BuildingsViews)
                if (view.Model is { IsBuilded: true }) standing.Add(EffectSpace.Of(view.Node));

        ShowMob(standing);
        await Waits.Delay(StormMs);

        var credited = CreditCups(cups);
        if (field.Exists()) FieldRuins.HideStanding(field!);
        for (var i = 0; i < standing.Count; i++)
        {
            Play(GameManager.Instance?.audioCollectCoins);
            for (var burst = 0; burst < SkullBurstsPerBuilding; burst++)
            {
                await Waits.Delay(SkullBurstMs);
                BasicLayer.Instance?.MakeSkullBlueBrushEffect()?.Show(standing[i] - new Vector3(0, SkullBurstDrop, 0), Stage.Current.Random.Range(1, Math.Max(1, i / 2) + 1));
            }
            if (GameManager.Instance?.audioCollectCoinsEnd is { Clip: not null } end) AudioSourcesManager.PlayWithDelay(end, BurstEndSoundSeconds);
        }
        await Waits.Delay(SettleMs);
        await credited;

        // Coins of collects that were still in the air when the town fell land in its empty purse; they went with it.
        town.coinsTotal = 0;
        town.coins.Value = 0;
        GameSaves.Save();

        BasicLayer.RefreshMapCurrencies(false);
        if (screen.Exists() && IsShownTown()) screen.SetupLocation();
    }

    void ShowMob(IReadOnlyList<Vector3> standing)
    {
        if (screen.peopleAttackEffect is not { } template) return;
        var parent = SimpleNavigation.Instance?.Node ?? screen.Node;
        var mob = BasicLayer.Instance is { } layer ? layer.MakeSimpleEffect(template) : template.Instantiate(parent, active: false);
        if (mob is PeopleAttackEffect people) people.Storm(standing);
        mob.Show(Vector3.Zero, useOffset: true, autoDestroy: true);
    }

    // The fall and the cups are one change of the record, saved as one.
    Task CreditCups(double cups)
    {
        var counter = CurrencyCredit.Find<CupCurrencyDisplayer>(null);
        counter?.Reveal();
        return CurrencyCredit.Run("cups of a destroyed town", counter, () => town.cups, cups, CupCreditSeconds, null,
            beforeAdding: () =>
            {
                Flatten(town);
                if (counter.Exists()) counter!.ReinitSubscribes();
            },
            save: true);
    }

    /// <summary>What the fall takes from a town: its buildings, coins, total earnings and speed upgrades; its cups and level stay.</summary>
    public static void Flatten(LevelData town)
    {
        town.coinsTotal = 0;
        town.coins.Value = 0;
        town.speedUpgradeByBuildingIndex = 0;
        town.speedUpgradeAllIndex = 0;
        town.ResetBuildsOnDump();
    }

    bool IsShownTown() => screen.Location is { } shown && shown.Island == island && shown.Index == index && GameSaves.Data.activeIsland == island;

    // The first few destructions on a device tell what happened; later ones only leave a tip.
    void TellStory()
    {
        if (StoriesTold.Value >= StoryTellings)
        {
            GameManager.Instance?.ShowTip(new TipData(TextsManagerStatic.ToText(StoryFirstText)), 0);
            return;
        }
        StoriesTold.Value += 1;
        var navigation = SimpleNavigation.Instance;
        if (navigation == null) return;
        var first = new KivrandPopupContent(TextsManagerStatic.ToText(StoryFirstText));
        first.SetOnFinish(() => navigation.Push<PopupScreen, PopupContent>(
            new PopupContent(TextsManagerStatic.ToText(StorySecondText), TextsManagerStatic.ToText(StorySecondTitle))));
        navigation.Push<KivrandScreen, KivrandPopupContent>(first);
    }

    static void Play(AudioHitInfo? sound)
    {
        if (sound?.Clip != null) AudioSourcesManager.Play(sound, false);
    }
}
