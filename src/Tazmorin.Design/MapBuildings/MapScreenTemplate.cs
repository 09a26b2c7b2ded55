using System.Numerics;
using Tazmorin.Design.Map;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Texts;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.MapBuildings;

/// <summary>The older level screen: the island's locations two abreast, under the name of the one the player is in.</summary>
public static class MapScreenTemplate
{
    public const string ScreenName = "MapScreen";
    // The locations stand two abreast down the screen, so an island of six fits without a cut tile.
    const float StripY = -250;
    const int Columns = 2;
    static readonly Vector2 StripSize = new(1000, 1260);
    static readonly Vector2 CellSize = new(480, 400);
    static readonly Vector2 CellGap = new(10, 20);
    /// <summary>The tiles stand a little larger than on the island, since nothing else shares the screen.</summary>
    const float StripScale = 1.05f;
    // The location the player is in shows only its name plate here; its picture is in the grid below.
    static readonly Vector2 HereSize = new(420, 130);
    const float HereTop = -370;

    public static Template<MapScreen> Screen => new(ScreenName, () =>
    {
        var root = new Node(ScreenName);
        root.EnsureRect().Stretch();
        var backdrop = Sliced("Backdrop", "ui/backdrop-tile", Vector2.Zero).Node;
        backdrop.Rect!.Stretch();
        root.AddChild(backdrop);

        var title = Label.Banner(TextsManagerStatic.ToText("NewGlobal/locations_title", "Locations"));
        var banner = Ribbon(title, "teal");
        banner.Node.Rect!.Anchor(new Vector2(0.5f, 1), RibbonSize, new Vector2(0, -190), new Vector2(0.5f, 1));
        root.AddChild(banner.Node);

        var here = Box("YouAreHere", HereSize);
        here.Rect!.Anchor(new Vector2(0.5f, 1), HereSize, new Vector2(0, HereTop), new Vector2(0.5f, 1));
        var caption = Label.Banner(TextsManagerStatic.ToText("NewGlobal/you_are_here", "You are here"));
        caption.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(HereSize.X + 200, 70), new Vector2(0, 10), new Vector2(0.5f, 0));
        here.AddChild(caption.Node);
        root.AddChild(here);
        var entered = LocationTileTemplate.ListTile.Instantiate(here);
        entered.markerImage?.Node.SetActive(false);
        entered.gainIndicator?.SetActive(false);
        entered.gainIndicator = null;
        entered.Node.Rect!.AnchoredPosition = new Vector2(0, -LocationTileTemplate.PlateY);

        var strip = Box("Strip", StripSize);
        strip.Rect!.AnchoredPosition = new Vector2(0, StripY);
        strip.LocalScale = new Vector3(StripScale, StripScale, 1);
        strip.AddComponent(new GridLayoutGroup
        {
            CellSize = CellSize,
            Spacing = CellGap,
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = Columns,
            ChildAlignment = LayoutAlignment.MiddleCenter,
        });
        root.AddChild(strip);

        var close = Buttons.Close();
        close.Node.Rect!.Anchor(new Vector2(1, 1), Buttons.SquareSize, new Vector2(-40, -170), new Vector2(1, 1));
        root.AddChild(close.Node);

        var screen = new MapScreen { holder = strip, levelEntered = entered, holderCenterTarget = new Vector2(0, StripY), holderPosition = 0, tileSpacing = 0 };
        screen.levelsList.contentHolder = strip;
        screen.levelsList.itemPattern = LocationTileTemplate.ListTile;
        close.Clicked += screen.OnCloseButton;
        root.AddComponent(PopupLife.Animator());
        return root.With(screen);
    });
}
