/*
 * Puts the expedition towers on an island map and builds the interface shown over one of them.
 * Place walks the island's entries in TowerPlaces and makes a map node for each, with a sprite and
 * a Unit that carries the expedition times. View builds a press area and a separate face with the
 * name plate, timer and badges, then hands them to a UnitView, whose state tables choose what is
 * seen. Place works in map coordinates and View in interface pixels, so their sizes and offsets
 * must not be mixed.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;
using State = Tazmorin.Game.MapUnits.UnitView.UnitState;

namespace Tazmorin.Design.MapUnits;

/// <summary>The expedition towers of the island map: the tower itself, growing with its expeditions, and its name plate, countdown and badges.</summary>
public static class TowerTemplates
{
    /// <summary>The tower's pictures by ended expeditions.</summary>
    public static readonly string[] LevelArts = ["map/tower-1", "map/tower-2", "map/tower-3"];
    /// <summary>The towers stand a little smaller than drawn, as the map's other pieces do.</summary>
    public const float TowerScale = 0.8f;
    /// <summary>
    /// Names the press area inside the view, not the view's root, which is called TowerView.
    /// </summary>
    public const string ViewName = "Tower";
    static readonly Vector2 HitSize = new(200, 360);
    // The name plate holds the tower's name over its level, two lines lettered large enough for the map's three quarters.
    static readonly Vector2 PlateSize = new(240, 110);
    /// <summary>
    /// Offsets from the view's root, with up as positive: the plate and timer hang below the tower
    /// and the badges float over it.
    /// </summary>
    const float PlateY = -60;
    const float TimerY = -170;
    const float BadgeY = 250;
    const float BadgeSize = 110;

    /// <summary>Adds the island's towers to a built island map, after its locations so that they keep their numbers.</summary>
    public static GlobalMap Place(GlobalMap map, int island)
    {
        // A map without a Units node gets its towers directly under its own node.
        var holder = map.Node.Find("Units") ?? map.Node;
        var grid = map.TilemapGrid;
        // Island numbers wrap around the table: with three islands, 3 gives the first list again
        // and -1 the last.
        var places = TowerPlaces.For(island);
        for (var i = 0; i < places.Count; i++)
        {
            var at = grid.CellCenter(places[i].Cell);
            // Z repeats the cell centre's Y, so depth follows the tower's place on the map: a
            // centre at (300, 450) becomes (300, 450, 450).
            var node = new Node($"Tower {i}") { LocalPosition = new Vector3(at, at.Y) };
            var picture = node.AddComponent(new SpriteVisual { Art = LevelArts[0], Scale = TowerScale });
            holder.AddChild(node);
            // The Unit gets the sprite component as well as the list of arts, so the picture can
            // change from the first level it starts with.
            node.AddComponent(new Unit
            {
                Type = Unit.UnitType.Building,
                buildingSprite = picture,
                buildingGeneratorTimes = places[i].Times,
                buildingUnlimited = places[i].Unlimited,
                levelSprites = LevelArts,
            });
        }
        return map;
    }

    /// <summary>A tower's view over its map object, in interface pixels.</summary>
    public static Template<UnitView> View => new("TowerView", () =>
    {
        var root = Box("TowerView", HitSize);
        var hit = Box(ViewName, HitSize);
        // Raised by 360 / 2 - 30 = 150, the centred area reaches from 30 below the root to 330
        // above it, which takes in the badges at 250 but not the timer at -170.
        hit.Rect!.AnchoredPosition = new Vector2(0, HitSize.Y / 2 - 30);
        hit.AddComponent(new HitArea());
        var press = hit.AddComponent(new SweetButton { clickSound = UiSounds.Click });
        root.AddChild(hit);

        var plate = Sliced("Plate", "ui/plate", PlateSize).Node;
        plate.Rect!.AnchoredPosition = new Vector2(0, PlateY);
        plate.LocalScale = new Vector3(Map.MapPlates.PlateScale, Map.MapPlates.PlateScale, 1);
        var name = FitText("Name", PlateSize - new Vector2(24, 10), TextStyle.OnColour, 22, TextAlign.Center);
        name.FontSize = name.MaxSize = 40;
        plate.AddChild(name.Node);
        root.AddChild(plate);

        var (timer, left, bar) = Map.MapPlates.Timer("watch", 74, TimerY);
        root.AddChild(timer);

        var found = Badge("Found", "map/icon-tower-found");
        var canFind = Picture("ui/glow", new Vector2(BadgeSize * 1.8f)).Node;
        canFind.Name = "CanFind";
        canFind.Rect!.AnchoredPosition = new Vector2(0, BadgeY);
        // Gives the view a real label for its unlock price while showing nothing, since the node
        // is inactive and no state table lists it.
        var price = Box("Price", new Vector2(10, 10)).With(new Label { FontSize = 1 });
        price.Node.SetActive(false);
        var explore = Badge("Explore", "map/icon-expedition");
        var chest = Badge("Chest", "map/icon-chest");
        var face = new Node("Face");
        face.EnsureRect().Stretch();
        root.AddChild(face);
        // The plate and timer move from the root to the face, so that everything drawn for the
        // tower sits under the button's content node. The press area stays outside it.
        plate.SetParent(face);
        timer.SetParent(face);
        // The glow goes in before the badges so that it lies behind them.
        face.Add(canFind, found, explore, chest, price.Node);
        press.content = face;

        // Unit state, unlock availability and progress are three independent tables. NonInfluenced
        // lists nothing, not even the press area, so the tower cannot be pressed then. ON keeps
        // the timer and adds the chest. The explore badge is in no table and is reached through
        // infoIndicator.
        var view = new UnitView
        {
            nameText = name,
            proccessLeftText = left,
            progressSlider = bar,
            priceUnlockText = price,
            infoIndicator = explore,
            audioCollectProduct = null,
            state = (UnitView.UnitTypeStates)new UnitView.UnitTypeStates()
                .State(State.NonInfluenced)
                .State(State.Locked, hit, found)
                .State(State.Opened, hit, plate)
                .State(State.Done, hit, plate),
            unlockAvailableState = (UIStatesBool)new UIStatesBool().State(false).State(true, canFind),
            proccessingState = (UIStatesBoolWithProccess)new UIStatesBoolWithProccess()
                .State(BoolWithProccess.OFF)
                .State(BoolWithProccess.PROCCESS, timer)
                .State(BoolWithProccess.ON, timer, chest),
        };
        press.Clicked += view.OnButton;
        return root.With(view);
    });

    /// <summary>
    /// Badges share one spot above the tower and start hidden. Bobbing takes its resting point from
    /// the first frame it runs, so the position must be set beforehand; a later change would be
    /// overwritten. Around 250 the badge moves between 240 and 260.
    /// </summary>
    static Node Badge(string name, string art)
    {
        var badge = Picture(art, new Vector2(BadgeSize)).Node;
        badge.Name = name;
        badge.Rect!.AnchoredPosition = new Vector2(0, BadgeY);
        badge.AddComponent(new Bobbing());
        badge.SetActive(false);
        return badge;
    }
}
