using SkiaSharp;
using Tazmorin.Desktop.Services;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Tutorial;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>The first town, built, with house ads, opened in the shop: the steps the shop's flows share.</summary>
sealed class ShopPlay : IDisposable
{
    public const string FirstTown = "Mossy Gate";
    /// <summary>Long enough for coins, rubies and gifts to land and the list to settle.</summary>
    public static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);
    /// <summary>The second press of a double tap follows the first after this long.</summary>
    const int DismissTries = 6;
    static readonly TimeSpan TapGap = TimeSpan.FromSeconds(0.12);
    static readonly TimeSpan OfferCloseShows = TimeSpan.FromSeconds(CloseControlReveal.DefaultShowTimeout + CloseControlReveal.DefaultShowingTimeout + 0.5);
    readonly string folder = Directory.CreateTempSubdirectory("taz-shop").FullName;
    readonly Counter freeShop = new();

    sealed class Counter : IEventListenerValue
    {
        public int Count;
        public void OnLogged(string eventName) => Count++;
    }

    /// <param name="late">The last town of the island in a late game, instead of the first town.</param>
    public ShopPlay(bool late = false)
    {
        (late ? PreparedSaves.Late : DestructionSaves.TownToDestroy).WriteTo(folder, Flow.Start);
        var prefs = new Preferences(Path.Combine(folder, Preferences.FileName), new MemoryLogSink());
        prefs.SetInt(TutorialController.FinishedKey, 1);
        prefs.Save();
        var ads = new HouseAds(new HouseAdSettings());
        Game = new HeadlessGame(folder, start: Flow.Start, services: s => s.Set<IAdNetwork>(ads));
        if (late)
        {
            Flow.RunUntil(Game, () => Flow.TopScreen(Game) == typeof(MapStrategyScreen), "the island map");
            Game.Run(Flow.Beat);
            Flow.Tap(Game, "\"To town\"");
            Flow.RunUntil(Game, () => In(static () => MainScreen.ActiveObject?.Node.ActiveInHierarchy == true), "the way into town");
            Game.Run(Flow.Beat);
        }
        else Flow.EnterTown(Game, FirstTown);
        Flow.In(Game, () => EventListenerManager.Instance!.RegisterListeners(freeShop,
            new() { [ShopScreen.FreeShopEvent] = [freeShop] }));
    }

    public HeadlessGame Game { get; }
    public int FreeShops => freeShop.Count;

    public T In<T>(Func<T> read) => Flow.In(Game, read);
    public void Do(Action act) => Flow.In(Game, act);

    public ShopScreen? Shop => In(ShopScreen.FindScreen);

    /// <summary>Opens the shop from the town's button and goes to the tab.</summary>
    public void Open(ShopScreen.Tab tab)
    {
        if (Shop == null)
        {
            Flow.Tap(Game, "Shop");
            Flow.RunUntil(Game, () => Shop != null, "the shop");
        }
        var button = tab switch { ShopScreen.Tab.RubyShop => "TabRuby", ShopScreen.Tab.Map => "TabMap", _ => "TabGeneral" };
        Flow.Tap(Game, button);
        Game.Run(TimeSpan.FromSeconds(1));
        // The ruby tab may bring the day's special offer up over the shop; the player closes it first.
        Dismiss();
    }

    /// <summary>Scrolls the list until the button shows, and presses it once or twice in a row.</summary>
    public void Press(string buy, bool twice = false)
    {
        Do(() =>
        {
            var node = Game.Stage.FindComponents<Button>().FirstOrDefault(b => b.Node.Name == buy && b.Node.ActiveInHierarchy)?.Node;
            Assert.True(node != null, $"no row with {buy}");
            UIHelpers.VerticalScrollTo(node!.Parent!, ShopScreen.ScrollPadding, 0);
        });
        Game.Run(TimeSpan.FromSeconds(0.2));
        Flow.Tap(Game, buy);
        if (!twice) return;
        Game.Run(TapGap);
        Flow.Tap(Game, buy);
    }

    /// <summary>Scrolls the list until the button shows, and presses exactly that button once or twice in a row.</summary>
    public void Press(Node button, bool twice = false)
    {
        Do(() => UIHelpers.VerticalScrollTo(button.Parent!, ShopScreen.ScrollPadding, 0));
        Game.Run(TimeSpan.FromSeconds(0.2));
        var at = In(() =>
        {
            var m = StageRenderer.DrawMatrixOf(button, Game.Stage.Renderer.Viewport);
            var r = button.Rect!.DrawRect;
            var p = m.MapPoint(new SKPoint(r.MidX, r.MidY));
            return new System.Numerics.Vector2(p.X, p.Y);
        });
        Game.Tap(at);
        if (!twice) return;
        Game.Run(TapGap);
        Game.Tap(at);
    }

    /// <summary>Presses the open dialog's confirm, once or twice in a row.</summary>
    public void Confirm(string caption = "Confirm", bool twice = false)
    {
        Game.Run(TimeSpan.FromSeconds(0.6));
        Flow.Tap(Game, $"\"{caption}\"");
        if (!twice) return;
        Game.Run(TapGap);
        var at = ScreenReader.Locate(Game.Stage, $"\"{caption}\"");
        if (at != null) Game.Tap(at.Value);
    }

    /// <summary>Closes whatever dialog stands over the shop.</summary>
    public void Dismiss()
    {
        for (var tries = 0; Flow.TopScreen(Game) is { } top && top != typeof(ShopScreen) && top != typeof(MainScreen) && top != typeof(MapStrategyScreen); tries++)
        {
            Assert.True(tries < DismissTries, $"{top.Name} does not close");
            if (top == typeof(OfferScreen))
            {
                // The offer keeps its close control away for a while and ignores the back key.
                Game.Run(OfferCloseShows);
                Flow.Tap(Game, "Close");
            }
            else Game.Back();
            Game.Run(TimeSpan.FromSeconds(0.6));
        }
    }

    /// <summary>Whether the last flow closed the shop, so that it must be opened again.</summary>
    public static bool ReopenAfter(ShopPlay play) => play.Shop == null;

    public void Dispose()
    {
        Game.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
