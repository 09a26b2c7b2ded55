using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Popups;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Popups;

/// <summary>The templates of every popup, blocker and picker; the game scene adds <see cref="All"/> to its navigation's screens.</summary>
public static class PopupTemplates
{
    public const float BodySpacing = 36;
    public const float FooterSpacing = 40;
    /// <summary>The least height of a message, so that a short notice is still a dialog.</summary>
    public const float MessageMinHeight = 200;

    public static IReadOnlyList<Template> All =>
    [
        Popup,
        PopupWithContent,
        ChooserTemplate.Chooser,
        KivrandTemplate.Kivrand,
        BlockerTemplate.Blocker,
        SelectTemplates.SelectPopup,
        SelectTemplates.Select,
    ];

    public static Template<PopupScreen> Popup => new("Popup", () =>
    {
        var (title, message, answers) = Question();
        return Dialog(title, Column(BodySpacing, message), answers.Footer, answers.Close, answers.Veil)
            .With(answers.Wire(new PopupScreen { titleText = title, messageText = message }));
    });

    public static Template<PopupContentScreen> PopupWithContent => new("PopupContent", () =>
    {
        var (title, message, answers) = Question();
        var holder = Box("ContentHolder", new Vector2(DialogWidth - DialogPadding.Horizontal, 240));
        holder.With(new LayoutElement { MinHeight = 240, PreferredHeight = 240, FlexibleWidth = 1 });
        var body = Column(BodySpacing, message.Node, holder);
        return Dialog(title, body, answers.Footer, answers.Close, answers.Veil)
            .With(answers.Wire(new PopupContentScreen { titleText = title, messageText = message, contentHolder = holder }));
    });

    /// <summary>The parts every question or notice shares: a title, a message, OK, confirm and cancel, the close button and the veil.</summary>
    internal static (Label Title, Label Message, Answers Answers) Question()
    {
        var message = Label.Heading();
        message.FontSize = message.MaxSize = TextSizes.Body + 4;
        message.Node.GetComponent<LayoutElement>()!.MinHeight = MessageMinHeight;
        return (Label.Heading(), message, new Answers());
    }

    /// <summary>The buttons of a popup laid out as the footer on the frame's lower edge, and their wiring into a screen.</summary>
    internal sealed class Answers
    {
        public readonly SweetButton Ok = Buttons.Primary();
        public readonly SweetButton Yes = Buttons.Green();
        public readonly SweetButton No = Buttons.Red();
        public readonly SweetButton Close = Buttons.Close();
        public readonly Engine.Widgets.Button Veil = Ui.Veil();
        public readonly HorizontalLayoutGroup Footer;

        public Answers() => Footer = Row(FooterSpacing, No, Yes, Ok);

        public T Wire<T, TModel>(T screen) where T : PopupScreenBase<TModel> where TModel : PopupContent
        {
            screen.okButton = Ok;
            screen.confignButton = Yes;
            screen.cancelButton = No;
            screen.closeButtons = [Close];
            screen.overlapButton = Veil;
            screen.okText = Buttons.CaptionOf(Ok);
            screen.yesText = Buttons.CaptionOf(Yes);
            screen.noText = Buttons.CaptionOf(No);
            return screen;
        }

        public PopupScreen Wire(PopupScreen screen) => Wire<PopupScreen, PopupContent>(screen);
        public PopupContentScreen Wire(PopupContentScreen screen) => Wire<PopupContentScreen, PopupContentContent>(screen);
        public PopupWithChooserScreen Wire(PopupWithChooserScreen screen) => Wire<PopupWithChooserScreen, PopupWithChooserContent>(screen);
        public KivrandScreen Wire(KivrandScreen screen) => Wire<KivrandScreen, KivrandPopupContent>(screen);
    }
}
