/*
 * Puts four map tiles on a stage, one each for a finished, an open, a locked and an uninfluenced
 * location, and checks the markers, texts and nodes they show. The save is filled before the tiles
 * get their models, as their level and price state come from it. A picture of the result goes to
 * the temp folder to be looked at; nothing compares it.
 */
using System.Numerics;
using Tazmorin.Design.Content;
using Tazmorin.Design.Map;
using Tazmorin.Design.Tests.Content;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Tests.Map;

public class LocationTileTemplateTests
{
    [Fact]
    public void TheTileShowsEachStateWithTheIslandsMarkers()
    {
        var data = Directory.CreateTempSubdirectory("taz-tiles").FullName;
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink(), ContentFolder = GameContent.Folder, DataFolder = data });
        using (stage.Enter())
        {
            var economy = EconomyContent.Load(GameContent.Folder);
            // The manager is there for its configs and is added disabled.
            stage.Add(new Node("Game")).AddComponent(new Game.Core.GameManager { defaultBallanceConfig = economy.defaultBallanceConfig, islandsConfigs = economy.islandsConfigs, Enabled = false });
            LocationTilesContent.Register(stage, GameContent.Folder, economy.islandsConfigs);
            GameSaves.Reset();
            var save = GameSaves.Data;
            // Exactly the price of location 2, shown as "15" below, so having just enough must
            // already count as able to unlock.
            save.globals.Value = 15;
            var island = save.GetIsland();
            // Locations 0 and 1 are unlocked and differ by isComplete; 2 and 3 stay locked, and 3
            // is also outside the influence.
            island.unlockedLocations = [0, 1];
            island.GetLocation(0).isComplete = true;
            island.GetLocation(1).cupShopIndex = 3;
            island.GetLocation(1).coinsTotal = 900;

            var screen = TestWindow.InterfaceRoot();
            screen.AddComponent(new Image { Color = Design.Theme.Palette.Grass.Mid });
            stage.Add(screen);
            var views = new List<MapItemView>();
            (int Index, bool Influenced, Vector2 At)[] tiles = [(0, true, new(-250, 450)), (1, true, new(250, 450)), (2, true, new(-250, -250)), (3, false, new(250, -250))];
            foreach (var (index, influenced, at) in tiles)
            {
                var view = LocationTileTemplate.Tile.Instantiate(screen);
                view.Node.Rect!.AnchoredPosition = at;
                view.SetModel(new MapItemData(index, Vector3Int.Zero) { IsInfluenced = influenced }, true);
                views.Add(view);
            }
            // Only views[3] is refreshed after the drop to 14, so views[2] must still show
            // CanUnlock from its setup with 15.
            save.globals.Value = 14;
            views[3].Refresh();

            Assert.Equal("map/isle1-location-finished", views[0].markerImage!.Art);
            Assert.Equal(("map/isle1-location-open", "3"), (views[1].markerImage!.Art, views[1].levelText!.Text));
            Assert.Equal(("map/isle1-location-locked", "15"), (views[2].markerImage!.Art, views[2].priceUnlockText!.Text));
            Assert.True(views[2].Node.Find("CanUnlock")!.ActiveSelf);
            // Without influence the tile hides even its locked look.
            Assert.False(views[3].Node.Find("Locked")!.ActiveSelf);
            stage.Step(1 / 60.0);
            Capture.Screenshot(stage, Path.Combine(Path.GetTempPath(), "mapmodel-tiles.png"), TestWindow.Width, TestWindow.Height);
        }
        Directory.Delete(data, recursive: true);
    }
}
