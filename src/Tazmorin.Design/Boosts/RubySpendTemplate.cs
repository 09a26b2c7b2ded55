/*
 * Builds the dialog that asks whether to spend rubies or watch an ad to save time. The template's
 * function makes the labels and buttons, lets Dialog arrange them, and gives RubySpendScreen the
 * parts it has to fill, which is why message, time and captions start out empty. The ad button
 * also carries an AdTicketIndicator, wired by TicketSwap to exchange its icon.
 */
using System.Numerics;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Boosts;

/// <summary>The ruby-spend dialog: the question, the time at stake on its plate, and the blue ruby button beside the ad option.</summary>
public static class RubySpendTemplate
{
    public const string TitleKey = "Texts/ruby_spend_title";
    static readonly Vector2 AnswerSize = new(330, 150);
    const float TimePlateWidth = 380;

    public static Template<RubySpendScreen> Screen => new("RubySpend", () =>
    {
        var title = Label.Heading(TextsManagerStatic.ToText(TitleKey, "Hurry up!"));
        var message = Label.Heading();
        message.FontSize = message.MaxSize = TextSizes.Body + 4;

        var time = Badges.Amount("hourglass", "", TimePlateWidth);
        time.Node.Name = "Time";
        time.amountText.Align = TextAlign.Center;
        // The screen receives this row as TimeTransform and the label inside as TimeText, so plate
        // and hourglass can be handled apart from the text.
        var timeRow = Row(0, time.Node).Node;

        var byAd = Buttons.Wide(ButtonColor.Orange, "", icon: "ad", size: AnswerSize);
        byAd.Node.Name = "ByAd";
        byAd.Node.AddComponent(TicketSwap(byAd));
        var confirm = Buttons.Wide(ButtonColor.Blue, "", icon: "ruby", size: AnswerSize);
        confirm.Node.Name = "SpendRubies";
        var close = Buttons.Close();
        var veil = Veil();
        var footer = Row(PopupTemplates.FooterSpacing, byAd, confirm);

        var body = Column(PopupTemplates.BodySpacing, message.Node, timeRow, Space(10).Node);
        return Dialog(title, body, footer, close, veil).With(new RubySpendScreen
        {
            messageText = message,
            TimeTransform = timeRow,
            TimeText = time.amountText,
            RubyText = Buttons.CaptionOf(confirm),
            byAdIndicator = byAd.Node,
            byAdTimeText = Buttons.CaptionOf(byAd),
            confirmButton = confirm,
            byAdButton = byAd,
            closeButtons = [close],
            audioOpen = AudioHitInfo.Of("Open", AudioMixer.StandardNames.Effects, "popup_open"),
        });
    });

    /// <summary>The ad option's icon turns into a ticket while the player owns one: the ticket is spent in place of the ad.</summary>
    static AdTicketIndicator TicketSwap(SweetButton byAd)
    {
        // Relies on the layout Buttons.Wide gives a button with an icon: the content's first child
        // is a row, and the row's first child is the icon. Without an icon, or with another order,
        // the wrong node would be switched.
        var row = byAd.content!.Children[0];
        var adIcon = row.Children[0];
        var ticket = Icon("ticket-ad", adIcon.Rect!.SizeDelta.X).Node;
        ticket.Name = "Ticket";
        row.AddChild(ticket);
        // AddChild puts the ticket at the row's end; moving it to the front gives it the icon's
        // place before the caption. adIcon is fetched earlier because Children[0] is the ticket
        // from here on.
        ticket.SetAsFirstSibling();
        var free = new UIStatesBool();
        // Each state names one node, so the row shows either the ad icon or the ticket.
        free.State(false, adIcon).State(true, ticket);
        return new AdTicketIndicator { stateFree = free };
    }

    public static IReadOnlyList<Template> All => [Screen];
}
