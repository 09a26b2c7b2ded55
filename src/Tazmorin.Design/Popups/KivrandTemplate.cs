using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Popups;

/// <summary>The guide character's popup: Kivrand standing tall behind the sheet, his name on a teal ribbon, the question below.</summary>
public static class KivrandTemplate
{
    public const string NameKey = "Names/Kivrand";
    /// <summary>Kivrand is drawn larger than his art, as the guide's picture shows him.</summary>
    public const float FigureScale = 1.3f;
    /// <summary>How far his feet stand down behind the sheet's upper edge.</summary>
    public const float FeetBehindSheet = 150;
    public const float SheetWidth = 880;
    /// <summary>Where the sheet's lower edge stands, below the screen's centre.</summary>
    public const float SheetBottom = -780;

    public static Template<KivrandScreen> Kivrand => new("Kivrand", () =>
    {
        var (_, message, answers) = PopupTemplates.Question();
        var name = Label.Banner(PopupTexts.ToText(NameKey));
        var root = Dialog(name, Column(PopupTemplates.BodySpacing, message), answers.Footer, close: null, answers.Veil, width: SheetWidth);
        var window = root.Find(WindowName)!;
        window.Find("Ribbon")!.GetComponent<Image>()!.Art = "ui/ribbon-teal";
        // The sheet stands low, so that the whole figure shows above it.
        window.Rect!.Pivot = new Vector2(0.5f, 0);
        window.Rect.AnchoredPosition = new Vector2(0, SheetBottom);

        var calm = Figure("Kivrand", "characters/kivrand", new Vector2(501, 720));
        var frightened = Figure("KivrandPeople", "characters/kivrand-people", new Vector2(501, 810));
        window.AddChild(frightened);
        window.AddChild(calm);
        frightened.SetAsFirstSibling();
        calm.SetAsFirstSibling();

        var people = new UIStatesBool();
        people.State(false, calm).State(true, frightened);
        return root.With(answers.Wire(new KivrandScreen { messageText = message, peopleState = people }));
    });

    // His art's pivot is at his feet, near the bottom of the picture: stand the picture on the sheet's upper edge.
    static Node Figure(string name, string art, Vector2 artSize)
    {
        var size = artSize * FigureScale;
        var node = Box(name, size);
        node.With(new Image { Art = art, PreserveAspect = true });
        node.Rect!.Anchor(new Vector2(0.5f, 1), size, new Vector2(30, -FeetBehindSheet), new Vector2(0.5f, 0));
        OutOfLayout(node);
        return node;
    }
}
