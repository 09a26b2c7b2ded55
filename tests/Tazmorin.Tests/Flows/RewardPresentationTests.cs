/*
 * Each test starts from a fresh game brought into the first town by InFirstTown, then calls the
 * game's reward methods directly instead of earning the reward by play. What follows is checked at
 * chosen moments: texts through Seen, sounds through Playing and stored items through the loot
 * save. The order of frames and waits matters, because the effects are short and a later look
 * would find them already over.
 */
using System.Numerics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>What the game shows and sounds as it hands out rewards: tips, the rings of coins and rubies, gifts flying into the inventory.</summary>
public class RewardPresentationTests
{
    const string FirstTown = "Mossy Gate";
    const string TipMessage = "Twice the speed, twice the brains!";

    /// <summary>
    /// A text counts when it is part of a longer label too. The comparison is ordinal, so case
    /// matters.
    /// </summary>
    static bool Seen(HeadlessGame game, string text) => ScreenReader.Texts(game.Stage).Any(t => t.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static HeadlessGame InFirstTown()
    {
        var game = new HeadlessGame(Directory.CreateTempSubdirectory("taz-present").FullName, start: Flow.Start);
        Flow.Tap(game, "\"Sure!\"");
        Flow.EnterTown(game, FirstTown);
        // Entering the town can end on another screen on top of it, in which case it is closed
        // with OK first. If the town is already on top, no tap is made.
        if (Flow.TopScreen(game) != typeof(MainScreen))
        {
            Flow.Tap(game, "\"OK\"");
            Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(MainScreen), "the first town");
        }
        return game;
    }

    [Fact]
    public void ATipReadsOnScreenThenGoesAwayByItself()
    {
        using var game = InFirstTown();
        Flow.In(game, () => GameManager.Instance!.ShowTip(new TipData(TipMessage), 0));
        game.Run(Flow.Beat);
        Assert.True(Seen(game, TipMessage), "the tip is on screen");

        game.Run(TimeSpan.FromSeconds(6));
        Assert.False(Seen(game, TipMessage), "the tip has gone");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A source must be playing and hold the named clip, so a clip that is loaded but has stopped
    /// does not count.
    /// </summary>
    static bool Playing(HeadlessGame game, string sound) =>
        Flow.In(game, () => AudioSourcesManager.DefayltLayer.Sources.Any(s => s.IsPlaying && s.Source.Clip?.Name == sound));

    [Fact]
    public void CoinsAndRubiesRingAsTheirBurstStartsAndAgainAsTheyLand()
    {
        using var game = InFirstTown();
        Flow.In(game, () => BasicLayer.Instance!.GiveAndShowCoins(5, Vector3.Zero, 3, soundOnStart: true));
        // A single frame is enough for the starting sound. The landing sound comes at a less exact
        // moment, so it is polled for up to two seconds.
        game.Frame();
        Assert.True(Playing(game, "coin_collect"), "the coin burst rings");
        Flow.RunUntil(game, () => Playing(game, "coin_collect_end"), "the coins landing with a ring", TimeSpan.FromSeconds(2));

        Flow.In(game, () => BasicLayer.Instance!.GiveAndShowRuby(1, Vector3.Zero, 1, soundOnStart: true));
        game.Frame();
        Assert.True(Playing(game, "ruby_collect"), "the ruby burst rings");
        Flow.RunUntil(game, () => Playing(game, "ruby_collect_end"), "the ruby landing with a ring", TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void AGiftFliesAsItsCardIntoTheShopAndIsGrantedWhenTheFlightEnds()
    {
        using var game = InFirstTown();
        var item = Flow.In(game, () => LootManager.Instance!.GenerateLootOneItem(null)!);
        // Sums the counts of all entries with the item's name, so it gives the right total even if
        // the item is spread over several entries.
        double Held() => Flow.In(game, () => LootSaves.Data!.Storage.Where(i => i.ItemName == item.ItemName).Sum(i => i.Count));
        var before = Held();
        var title = Flow.In(game, () => item.GetInfo()!.GetTitle());

        Flow.In(game, () => GameManager.Instance!.AppendGiftItem(Vector3.Zero, item));
        game.Run(Flow.Beat);
        Assert.True(Seen(game, title), "the gift's card is on screen");
        // The card is already visible but the stock is unchanged, which shows that the grant waits
        // for the flight.
        Assert.Equal(before, Held());
        var shop = ScreenReader.Locate(game.Stage, "\"Shop\"")!.Value;
        float FromShop() => Vector2.Distance(ScreenReader.Texts(game.Stage).First(t => t.Text == title).Position, shop);
        var atStart = FromShop();

        game.Run(TimeSpan.FromSeconds(0.75));
        // More than half the way must be covered by now: a card that started 800 pixels from the
        // shop has to be closer than 400.
        Assert.True(FromShop() < atStart / 2, "the card flies towards the shop");
        game.Run(TimeSpan.FromSeconds(0.75));
        Assert.Equal(before + 1, Held());
        Assert.Empty(game.Errors);
    }
}
