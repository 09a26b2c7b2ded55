/*
 * Builds the buildings catalogue as a dialog: a grid of theme cards, a panel with the chosen theme
 * and its receipt, and a footer with the build button. Screen makes the nodes and gives them to a
 * BuildingsScreen, whose list fills the grid from the Card template. Cards and the large panel
 * both use MapBuildingView, but the panel gets only a name, a description and a picture. Clicks go
 * to the handlers of the screen or of the card's view, so this code holds no state of its own.
 */
using System.Numerics;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.MapBuildings;

/// <summary>The buildings catalogue: a card per theme, the chosen one at large with what its next building takes, and the way to the map to place it.</summary>
public static class BuildingsTemplates
{
    public const string ScreenName = "BuildingsScreen";
    public static readonly Vector2 CardSize = new(390, 300);
    const float CardGap = 24;
    const int Columns = 2;
    const float DialogWidth = 960;
    static readonly Vector2 PictureSize = new(230, 180);
    static readonly Vector2 LargePicture = new(260, 220);
    static readonly Vector2 BuildSize = new(400, 150);
    /// <summary>
    /// The panel's fixed height has to hold the 300 high theme with its 20 above, and the receipt
    /// with its 24 below, which leaves 226 for the receipt.
    /// </summary>
    const float DetailHeight = 570;

    public static Template<BuildingsScreen> Screen => new(ScreenName, () =>
    {
        var title = Label.Heading(TextsManagerStatic.ToText("NewGlobal/buildings_title", "Buildings"));
        // Two columns need 2 * 390 + 24 = 804. The height of one card is only a start, as the
        // fitter below sets it from the rows.
        var grid = Box("Themes", new Vector2(Columns * CardSize.X + CardGap, CardSize.Y));
        grid.With(new GridLayoutGroup { CellSize = CardSize, Spacing = new Vector2(CardGap), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = Columns, ChildAlignment = LayoutAlignment.UpperCenter });
        // Lets the grid grow with its cards: five of them make three rows, 3 * 300 + 2 * 24 = 948
        // high.
        grid.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var selected = Selected();
        var receipt = ReceiptTemplates.Receipt();
        var detail = Parchment(new Vector2(DialogWidth - 160, DetailHeight), "gold");
        detail.Node.Name = "Selected";
        // The panel's children are anchored, not laid out, so they give the column no height to go
        // by; this states it.
        detail.Node.With(new LayoutElement { PreferredHeight = DetailHeight });
        selected.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(DialogWidth - 200, 300), new Vector2(0, -20), new Vector2(0.5f, 1));
        // The receipt hangs from the panel's bottom and the theme from its top, so a higher
        // receipt grows towards the theme.
        receipt.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(DialogWidth - 200, ReceiptTemplates.ProductSize.Y), new Vector2(0, 24), new Vector2(0.5f, 0));
        detail.Node.Add(selected.Node, receipt.Node);

        var build = Buttons.Wide(ButtonColor.Green, TextsManagerStatic.ToText("NewGlobal/build", "Build"), "hammer", BuildSize);
        build.Node.Name = "Build";
        // A grey twin of the build button with the same size and caption;
        // selectBuildingAvailableState shows one of the two, so the footer looks like one button
        // changing colour.
        var locked = Buttons.Wide(ButtonColor.Grey, TextsManagerStatic.ToText("NewGlobal/build", "Build"), "lock", BuildSize);
        locked.Node.Name = "BuildLocked";
        var footer = Row(PopupTemplates.FooterSpacing, build, locked);
        var close = Buttons.Close();
        var veil = Veil();
        var body = Column(PopupTemplates.BodySpacing, grid, detail.Node, Space(30).Node);

        var screen = new BuildingsScreen
        {
            selectedBuilding = selected,
            selectReceipt = receipt,
            selectBuildingAvailableState = (UIStatesBool)new UIStatesBool().State(false, locked.Node).State(true, build.Node),
        };
        // The grid must be the holder, since its layout group and fitter arrange the cards that
        // the list adds.
        screen.buildingsList.contentHolder = grid;
        screen.buildingsList.itemPattern = Card;
        build.Clicked += screen.OnBuildButton;
        // The grey button calls the same handler as the green one, so the screen also hears taps
        // on a building that is not available and decides what they do.
        locked.Clicked += screen.OnBuildButton;
        close.Clicked += screen.OnCloseButton;
        // A tap on the veil outside the dialog closes it just as the close button does.
        veil.Clicked += screen.OnCloseButton;
        return Dialog(title, body, footer, close, veil, DialogWidth).With(screen);
    });

    /// <summary>A theme's card: its building, its name, a tick when it can be built now, gold while chosen.</summary>
    public static Template<MapBuildingView> Card => new("BuildingCard", () =>
    {
        var card = Parchment(CardSize);
        card.Node.Name = "Building";
        // The gold sheet fills the card and serves as the view's selectedIndicator, so choosing a
        // card shows it over the plain parchment.
        var chosen = Sliced("Chosen", "ui/parchment-gold", CardSize).Node;
        chosen.Rect!.Stretch();
        var picture = Picture("map/building-dwelling-1", PictureSize);
        picture.PreserveAspect = true;
        // Raised by 36, the picture spans 96 to 276 of the card's 300, which leaves a gap of 8
        // over the name at 18 to 88.
        picture.Node.Rect!.AnchoredPosition = new Vector2(0, 36);
        var name = Label.Caption();
        name.Style = TextStyle.OnParchment;
        name.Align = TextAlign.Center;
        name.FontSize = name.MaxSize = TextSizes.AmountMin;
        name.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(CardSize.X - 40, 70), new Vector2(0, 18), new Vector2(0.5f, 0));
        var tick = Icon("check", 76).Node;
        tick.Rect!.Anchor(new Vector2(1, 1), new Vector2(76), new Vector2(-14, -14), new Vector2(1, 1));
        var zoom = Box("Zoom", CardSize);
        zoom.Rect!.Stretch();
        zoom.Add(picture.Node, name.Node, tick);
        // The order matters: the gold sheet goes in first, so the picture, name and tick stay
        // visible on top of it.
        card.Node.Add(chosen, zoom);
        var press = card.Node.With(new SweetButton { clickSound = Game.Popups.UiSounds.Click });
        // The press works on the inner box, so the parchment and the gold sheet are not part of
        // what it moves.
        press.content = zoom;
        card.Node.With(new Engine.Input.BoxHitArea());
        // The selection scales the picture alone while the press uses the box around it, so the
        // two do not write to the same node. At 1.1 the picture takes up to 253 by 198, still
        // inside the card.
        var view = new MapBuildingView
        {
            titleText = name,
            buildingImage = picture,
            availableIndicator = tick,
            grayMaterial = true,
            selectedIndicator = chosen,
            selectedScaleIndicatorTransform = picture.Node,
            selectedScale = 1.1f,
        };
        press.Clicked += view.OnClickItem;
        return card.Node.With(view);
    });

    // The chosen theme at large: its building beside its name and story.
    static MapBuildingView Selected()
    {
        // Same width and height as the anchor that Screen gives this node; the text widths below
        // are worked out from it, so the three places change together.
        var root = Box("SelectedTheme", new Vector2(DialogWidth - 200, 300));
        var picture = Picture("map/building-dwelling-1", LargePicture);
        picture.PreserveAspect = true;
        picture.Node.Rect!.Anchor(new Vector2(0, 0.5f), LargePicture, new Vector2(10, 0), new Vector2(0, 0.5f));
        var name = Label.Heading();
        name.Align = TextAlign.Left;
        // The text is 760 - 260 - 40 = 460 wide and starts at 300, 30 to the right of the picture,
        // which ends at 270.
        name.Node.Rect!.Anchor(new Vector2(1, 1), new Vector2(DialogWidth - 200 - LargePicture.X - 40, 80), new Vector2(0, -10), new Vector2(1, 1));
        var about = Label.Body();
        about.Align = TextAlign.Left;
        // Held at the bottom, the story begins 100 below the top, 10 under the name, which ends at
        // 90.
        about.Node.Rect!.Anchor(new Vector2(1, 0), new Vector2(DialogWidth - 200 - LargePicture.X - 40, 190), new Vector2(0, 10), new Vector2(1, 0));
        root.Add(picture.Node, name.Node, about.Node);
        // The tick, the selection marks and the scale stay unset, so the view's code must not
        // count on them being there.
        return root.With(new MapBuildingView { titleText = name, descriptionText = about, buildingImage = picture });
    }

    /// <summary>
    /// Card is not listed, as it reaches the screen through the list's itemPattern; the map screen
    /// for placing a building is.
    /// </summary>
    public static IReadOnlyList<Template> All => [Screen, MapScreenTemplate.Screen];
}
