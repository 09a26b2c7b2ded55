/*
 * Runs a headless game from a late prepared save up to the island map, then exercises two separate
 * features on it. The gift tests push the box's screen with an intent that carries the items and a
 * finish callback, and compare rubies or storage before and after. The language test sets a
 * language code directly and calls the settings check on it. Game state is read and changed
 * through In, while Run lets game time pass between the steps.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Settings;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

/// <summary>The gift box as the player opens it, and the language check that the remote configuration runs at start.</summary>
public class GiftAndLanguageTests
{
    /// <summary>
    /// Shorter than the opening of the box: one beat after the push, the screen must still be in
    /// its open state.
    /// </summary>
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.3);
    /// <summary>Longer than the whole opening of the box.</summary>
    static readonly TimeSpan Opening = TimeSpan.FromSeconds(2.5);

    /// <summary>
    /// Polls for the map for at most 40 beats, 12 seconds of game time, then gives it two more
    /// seconds before a test acts.
    /// </summary>
    static HeadlessGame OnTheMap()
    {
        var game = From(PreparedSaves.Late);
        for (var i = 0; i < 40 && In(game, () => SimpleNavigation.Instance?.lastScreen) is not MapStrategyScreen; i++) game.Run(Beat);
        game.Run(TimeSpan.FromSeconds(2));
        return game;
    }

    /// <summary>
    /// Searches the whole navigation stack, not just its top, so null means the box has left the
    /// stack. The tests use that as their sign of closing.
    /// </summary>
    static GameGiftScreen? Gift(HeadlessGame game) => In(game, () => SimpleNavigation.Instance!.navigationStack.OfType<GameGiftScreen>().FirstOrDefault());

    static void TapTake(HeadlessGame game)
    {
        game.Tap(ScreenReader.Locate(game.Stage, "Take")!.Value);
        game.Run(Beat);
    }

    [Fact]
    public void TheGiftsAreTheirsBeforeTheBoxOpensATapSkipsTheOpeningAndTheNextClosesIt()
    {
        using var game = OnTheMap();
        var rubies = In(game, () => GameSaves.Data.rubies.Value);
        var finished = 0;
        In(game, () => SimpleNavigation.Instance!.Push<GameGiftScreen, GameGiftIntent>(
            new GameGiftIntent([new GameGiftItem { itemKey = "ruby", Count = 25 }], () => finished++)));
        // Read before any Run after the push, so the 25 rubies must come with the push itself and
        // not with the end of the animation.
        Assert.Equal(rubies + 25, In(game, () => GameSaves.Data.rubies.Value));

        game.Run(Beat);
        Assert.True(In(game, () => Gift(game)!.animatorScreen!.IsInState(GameGiftScreen.OpenState)));
        TapTake(game);
        Assert.NotNull(Gift(game));
        Assert.False(In(game, () => Gift(game)!.animatorScreen!.IsInState(GameGiftScreen.OpenState)));
        Assert.Equal(0, finished);

        // The first tap only left the open state and kept the screen. This one removes it and
        // calls the callback, and the rubies must still be up by 25, not 50.
        TapTake(game);
        Assert.Null(Gift(game));
        Assert.Equal(1, finished);
        Assert.Equal(rubies + 25, In(game, () => GameSaves.Data.rubies.Value));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABoxWithoutItemsGrantsNothingAndStillFinishesWhenClosed()
    {
        using var game = OnTheMap();
        var storage = In(game, () => LootSaves.Data!.Storage.Count);
        var finished = 0;
        In(game, () => SimpleNavigation.Instance!.Push<GameGiftScreen, GameGiftIntent>(new GameGiftIntent(null, () => finished++)));
        // Lets the box get past its opening, so that the single Back below closes it instead of
        // meeting the animation.
        game.Run(Opening);
        Assert.Empty(In(game, () => Gift(game)!.items.Models));
        game.Back();
        game.Run(Beat);
        Assert.Null(Gift(game));
        Assert.Equal(1, finished);
        Assert.Equal(storage, In(game, () => LootSaves.Data!.Storage.Count));
    }

    /// <summary>
    /// The pt row keeps its code, while the xx row ends on en and has en written to the settings
    /// too.
    /// </summary>
    [Theory]
    [InlineData("pt", "pt", "")]
    [InlineData("xx", "en", "en")]
    public void TheLanguageCheckMovesOnlyAnUnofferedLanguageToEnglish(string shown, string after, string stored)
    {
        using var game = OnTheMap();
        In(game, () =>
        {
            Localization.Current.CurrentLanguageCode = shown;
            SettingsScreen.CheckToSupportLanguage();
            return 0;
        });
        Assert.Equal(after, In(game, () => Localization.Current.CurrentLanguageCode));
        Assert.Equal(stored, In(game, () => GameBase.Instance!.Settings.langValue));
        // The stored column also decides the log check, so a row that expects a stored code
        // expects the warning with it.
        Assert.Equal(stored.Length > 0, game.Log.Contains("NOT SUPPORT CURRENT LANGUAGE!"));
    }
}
