using System.Numerics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>A tower of the first island, played by taps: found, sent out three times, hurried with rubies once, and its boxes brought home across restarts.</summary>
public class TowerExpeditionTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    /// <summary>Longer than any expedition of the first tower.</summary>
    static readonly TimeSpan LongAbsence = TimeSpan.FromHours(2);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    const string Tower = "Tower";

    static T In<T>(HeadlessGame game, Func<T> read) => Flow.In(game, read);
    static Type? TopScreen(HeadlessGame game) => Flow.TopScreen(game);
    static MapUnitData Record(HeadlessGame game) => In(game, () => MapSaves.Record.GetIsland(0).items!.MinBy(static u => u.ItemIndex)!);
    static void RunUntil(HeadlessGame game, Func<bool> done, string what) => Flow.RunUntil(game, done, what);

    /// <summary>Taps what the target names, and gives the press a beat to answer.</summary>
    static void Tap(HeadlessGame game, string target)
    {
        Flow.Tap(game, target);
        game.Run(Beat);
    }

    static void ToMap(HeadlessGame game) => RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the island map");

    /// <summary>After a restart the map opens and glides onto the active location; taps wait until it has settled.</summary>
    static void BackOnMap(HeadlessGame game)
    {
        ToMap(game);
        game.Run(Settle);
    }

    /// <summary>Sends the tower out from its expedition dialog.</summary>
    static void SendOut(HeadlessGame game)
    {
        Tap(game, Tower);
        Assert.Equal(typeof(UnitScreen), TopScreen(game));
        Tap(game, "Explore");
        ToMap(game);
        Assert.NotNull(Record(game).ProduceStart);
    }

    /// <summary>Reads the guide's verdict on an ended expedition; true when it brought a box.</summary>
    static bool Verdict(HeadlessGame game)
    {
        RunUntil(game, () => TopScreen(game) == typeof(KivrandScreen), "the expedition's verdict");
        var message = In(game, () => ((KivrandScreen)SimpleNavigation.Instance!.lastScreen!).Model!.message);
        return message != In(game, () => TextsManagerStatic.ToText("Texts/unit_result_none"));
    }

    /// <summary>Takes the box when one comes; answers how many gift screens opened.</summary>
    static int TakeBoxes(HeadlessGame game)
    {
        var boxes = 0;
        for (var waited = TimeSpan.Zero; waited < TimeSpan.FromSeconds(3); waited += Beat)
        {
            if (TopScreen(game) == typeof(GameGiftScreen))
            {
                boxes++;
                game.Run(TimeSpan.FromSeconds(3));
                Tap(game, "Take");
                ToMap(game);
            }
            game.Run(Beat);
        }
        return boxes;
    }

    [Fact]
    public void ATowerIsFoundSentOutHurriedAndBringsEachBoxOnceAcrossRestarts()
    {
        using var game = new HeadlessGame();
        Tap(game, "\"Sure!\"");
        ToMap(game);
        In(game, () => GameSaves.Data.rubies.Value = 500);

        Tap(game, Tower);
        Assert.True(Record(game).IsUnlocked);
        Assert.Equal(typeof(KivrandScreen), TopScreen(game));
        Tap(game, "\"OK\"");
        ToMap(game);

        var expected = 0;
        var given = 0;

        // The first trip is hurried: the running tower opens the ruby-spend dialog and finishes at once.
        SendOut(game);
        Tap(game, Tower);
        Assert.Equal(typeof(RubySpendScreen), TopScreen(game));
        var rubies = In(game, () => GameSaves.Data.rubies.Value);
        Tap(game, "SpendRubies");
        Assert.True(In(game, () => GameSaves.Data.rubies.Value) < rubies, "finishing early cost no rubies");
        game.Run(Beat);
        Tap(game, Tower);
        if (Verdict(game)) expected++;
        Tap(game, "\"OK\"");
        given += TakeBoxes(game);
        Assert.Equal(1, Record(game).ProduceNumber);
        Assert.Equal(expected, given);

        // The second trip runs on while the game is closed, and ends after the restart.
        SendOut(game);
        game.Away(LongAbsence);
        BackOnMap(game);
        Tap(game, Tower);
        if (Verdict(game)) expected++;
        Tap(game, "\"OK\"");
        given += TakeBoxes(game);
        Assert.Equal(expected, given);

        // The third and last: the game closes while the verdict is still up; the box comes after the restart, and only then.
        SendOut(game);
        game.Away(LongAbsence);
        BackOnMap(game);
        Tap(game, Tower);
        Assert.True(Verdict(game), "this seed's last expedition must bring a box, or the restart proves nothing");
        expected++;
        game.Away(TimeSpan.FromMinutes(1));
        BackOnMap(game);
        given += TakeBoxes(game);
        Assert.Equal(expected, given);
        Assert.Null(Record(game).RewardPending);

        game.Away(TimeSpan.FromMinutes(1));
        BackOnMap(game);
        Assert.Equal(0, TakeBoxes(game));
        Assert.Equal(3, Record(game).ProduceNumber);
        Assert.Null(Record(game).ProduceStart);
        Tap(game, Tower);
        Assert.Equal(typeof(MapStrategyScreen), TopScreen(game));
        Assert.Empty(game.Errors);
    }
}
