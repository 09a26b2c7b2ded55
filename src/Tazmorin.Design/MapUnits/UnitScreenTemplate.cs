/*
 * Builds the expedition dialog as one template. It lays out a column with the message, the trip
 * from tower to reward, the costs and the time, gives the changeable parts to a UnitScreen, and
 * connects the buttons to its handlers before Dialog joins everything together. Rows for costs and
 * results start empty and are filled through the screen's item lists.
 */
using System.Numerics;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Map;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.MapUnits;

/// <summary>The tower's expedition dialog: the tower, what the trip costs and brings, how long it lasts, and the buttons to set off or hurry it.</summary>
public static class UnitScreenTemplate
{
    static readonly Vector2 AnswerSize = new(400, 150);
    const float TimePlateWidth = 380;
    const float ChestSize = 170;
    const float TowerHeight = 330;

    public static Template<UnitScreen> Screen => new("UnitScreen", () =>
    {
        var title = Label.Heading();
        var message = Label.Heading();
        // Keeps the heading's style but brings it near body size; the cap is lowered with the size
        // so the two agree.
        message.FontSize = message.MaxSize = TextSizes.Body + 4;

        // Shows the last of the level arts, map/tower-3, fitted without distortion into a box of
        // 148.5 by 330. The picture is not among the fields given to the screen.
        var tower = Picture(TowerTemplates.LevelArts[^1], new Vector2(TowerHeight * 0.45f, TowerHeight));
        tower.PreserveAspect = true;
        var chest = Icon("map/icon-chest", ChestSize).Node;
        chest.Name = "Reward";
        var sources = Row(12, Array.Empty<Node>()).Node;
        sources.Name = "Costs";
        var results = Row(12, Array.Empty<Node>()).Node;
        results.Name = "Results";
        var arrow = Icon("arrow", 90).Node;
        // Reads from left to right: the tower, an arrow, then the chest and the results it brings.
        var trip = Row(30, tower.Node, arrow, chest, results).Node;

        var time = Badges.Amount("watch", "", TimePlateWidth);
        time.Node.Name = "Time";
        time.amountText.Align = TextAlign.Center;

        var start = Buttons.Wide(ButtonColor.Green, TextsManagerStatic.ToText("Texts/unit_start", "Explore!"), icon: "map/icon-expedition", size: AnswerSize);
        start.Node.Name = "Explore";
        // The caption starts empty because the screen receives it below as the label for the ruby
        // price.
        var finish = Buttons.Wide(ButtonColor.Blue, "", icon: "ruby", size: AnswerSize);
        finish.Node.Name = "FinishNow";
        var close = Buttons.Close();
        var veil = Veil();
        var footer = Row(PopupTemplates.FooterSpacing, start, finish);

        var body = Column(PopupTemplates.BodySpacing, message.Node, trip, sources, Row(0, time.Node).Node, Space(10).Node);
        // Both footer buttons exist at once and the progress table picks between them: start
        // before the trip, finish during it, and neither once it is over.
        var screen = new UnitScreen
        {
            nameText = title,
            messageText = message,
            resultGiftIndicator = chest,
            produceTimeText = time.amountText,
            produceFinishRubyPriceText = Buttons.CaptionOf(finish),
            audioOpen = AudioHitInfo.Of("Open", AudioMixer.StandardNames.Effects, "popup_open"),
            proccessingState = (UIStatesBoolWithProccess)new UIStatesBoolWithProccess()
                .State(BoolWithProccess.OFF, start.Node)
                .State(BoolWithProccess.PROCCESS, finish.Node)
                .State(BoolWithProccess.ON),
        };
        // The screen brings its own item lists, so they are only given a holder and a cell here.
        // Costs and results share the same cell template.
        screen.sourceItems.contentHolder = sources;
        screen.sourceItems.itemPattern = GameGiftTemplate.Cell;
        screen.resultItems.contentHolder = results;
        screen.resultItems.itemPattern = GameGiftTemplate.Cell;
        start.Clicked += screen.OnStartButton;
        finish.Clicked += screen.OnFinishByRubyButton;
        close.Clicked += screen.OnCloseButton;
        // A press on the veil closes the dialog just as the close button does.
        veil.Clicked += screen.OnCloseButton;
        return Dialog(title, body, footer, close, veil).With(screen);
    });

    public static IReadOnlyList<Template> All => [Screen];
}
