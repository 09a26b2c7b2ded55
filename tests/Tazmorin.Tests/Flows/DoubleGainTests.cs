/*
 * Checks the offer that greets a player returning to a town with gathered coins, and what each
 * answer pays. The tests start from prepared saves, enter the town, and compare the player's coins
 * with the gain waiting in the buildings before and after a tap. Both are read before answering,
 * because collecting moves the one into the other.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>Coming back to a built town after two hours away: the offer to multiply what the buildings gathered, and its answers.</summary>
public class DoubleGainTests
{
    const string Town = "Mossy Gate";
    /// <summary>Time for the collection to tap every building and for the coins to land.</summary>
    static readonly TimeSpan Collection = TimeSpan.FromSeconds(4);

    static HeadlessGame StartIn(PreparedSave save)
    {
        var game = Flow.From(save);
        Flow.EnterTown(game, Town);
        return game;
    }

    static double Coins(HeadlessGame game) => Flow.In(game, () => GameSaves.Data.Coins.Value);
    /// <summary>
    /// Needs the town's screen to exist, so it is only read after StartIn has walked in.
    /// </summary>
    static double Waiting(HeadlessGame game) => Flow.In(game, () => MainScreen.ActiveObject!.Location.GetBuildsGain());

    /// <summary>
    /// The expected values fit rises of 1, 2 and 4 over the full factor, rounded to whole numbers.
    /// A factor of 2.5 gives 3.5, 4.5 and 6.5, listed as 4, 5 and 7, while the first value keeps
    /// its fraction.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, new[] { 2f, 3, 4, 6 })]
    [InlineData(true, 0f, new[] { 3f, 4, 5, 7 })]
    [InlineData(false, 0.5f, new[] { 2.5f, 4, 5, 7 })]
    public void TheChooserSwingsOverTheFullFactorAndItsRoundedRises(bool newMap, float absenceBonus, float[] values)
    {
        using var game = StartIn(DestructionSaves.TownToDestroy);
        var shown = Flow.In(game, () =>
        {
            RemoteConfigManager.GameTypeNewGlobalMap = newMap;
            // No bonus is expressed as null, so the row's zero is translated.
            LootManager.EffectsValues.AbsenceDoubling = absenceBonus == 0 ? null : absenceBonus;
            return MainScreen.ChooserValues(MainScreen.ActiveObject!.GetDoubleGainValue());
        });
        Assert.Equal(values, shown);
    }

    [Theory]
    [InlineData(true, "\"No\"", 1.01)]
    [InlineData(false, "\"Just\"", 1.2)]
    public void DecliningTheOfferStillMultipliesByTheSmallFactorAndCollectsEveryBuilding(bool chooser, string decline, double factor)
    {
        using var game = StartIn(chooser ? DestructionSaves.TownAfterAbsence : DestructionSaves.TownAfterAbsencePlain);
        Assert.Equal(chooser ? typeof(PopupWithChooserScreen) : typeof(PopupScreen), Flow.TopScreen(game));
        var waiting = Waiting(game);
        var coins = Coins(game);
        Assert.True(waiting > 0);

        Flow.Tap(game, decline);
        game.Run(Collection);
        Assert.Equal(typeof(MainScreen), Flow.TopScreen(game));
        // With 100 coins waiting and a factor of 1.2 the player gains 120. The tolerance is a
        // thousandth of the waiting sum.
        Assert.Equal(coins + waiting * factor, Coins(game), waiting * 1e-3);
        Assert.True(Waiting(game) < waiting * 1e-3, $"{Waiting(game)} coins were left in the buildings");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnAdThatIsNotWatchedMultipliesNothingAndLeavesTheCoinsInTheBuildings()
    {
        using var game = StartIn(DestructionSaves.TownAfterAbsencePlain);
        var waiting = Waiting(game);
        var coins = Coins(game);
        // Confirming asks for an ad, and none is watched here. The player's coins must stay
        // exactly equal, and the gain must still be waiting.
        Flow.Tap(game, "\"Confirm\"");
        game.Run(Collection);
        Assert.Equal(coins, Coins(game));
        Assert.Equal(waiting, Waiting(game), waiting * 1e-3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ComingBackWithinTheWaitOffersNothing()
    {
        using var game = StartIn(DestructionSaves.TownAfterAbsence);
        Flow.Tap(game, "\"No\"");
        game.Run(Collection);
        // Leaves and re-enters straight after collecting, so the absence is far too short for a
        // new offer and the town's own screen has to be on top.
        Flow.Tap(game, "Map");
        Flow.EnterTown(game, Town);
        game.Run(Flow.Beat);
        Assert.Equal(typeof(MainScreen), Flow.TopScreen(game));
        Assert.Empty(game.Errors);
    }
}
