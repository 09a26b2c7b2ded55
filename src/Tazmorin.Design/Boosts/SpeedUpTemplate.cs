using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Boosts;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Game.Boosts.PremiumIndicatorView;

namespace Tazmorin.Design.Boosts;

/// <summary>The speed-up indicator of the bottom row: the factor and the time left on a dark plate, over the green button that offers the next extension.</summary>
public static class SpeedUpTemplate
{
    public static readonly Vector2 Size = new(244, 182);
    static readonly Vector2 ButtonSize = new(220, 92);
    const float IconSize = 72, TopRowY = -44, TicketSize = 64, TicketTilt = 14;

    /// <summary>The indicator's part, to be placed by the screen that holds it.</summary>
    public static PremiumIndicatorView Make()
    {
        var root = Ui.Box("SpeedUp", Size);
        var plate = Ui.Sliced("Plate", "ui/plate", Size);
        plate.Node.Rect!.Stretch();
        root.AddChild(plate.Node);

        var on = Icon("speed", false);
        var off = Icon("speed", true);
        var crown = Ui.Icon("crown", 44).Node;
        crown.Name = "Subscribed";
        crown.Rect!.Anchor(new Vector2(0, 1), new Vector2(44), new Vector2(18, -6), new Vector2(0.5f));
        root.Add(off, on, crown);
        // Until the first refresh the indicator reads as idle, so a town coming in never flashes the subscriber's crown.
        on.SetActive(false);
        crown.SetActive(false);

        var value = Text("Factor", new Vector2(70, 56), new Vector2(-24, TopRowY), TextAlign.Left);
        value.Color = Palette.Gold.Light;
        var time = Text("Left", new Vector2(118, 56), new Vector2(58, TopRowY), TextAlign.Center);
        root.Add(value.Node, time.Node);

        var button = Buttons.Wide(ButtonColor.Green, "", size: ButtonSize);
        button.Node.Name = "SpeedUpButton";
        button.Node.Rect!.Anchor(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 54), new Vector2(0.5f));
        var caption = Buttons.CaptionOf(button)!;
        caption.FontSize = caption.MaxSize = 40;
        button.Node.AddComponent(Widgets.Pulses.Attract());
        button.Node.AddComponent(TicketMark(button));
        root.AddChild(button.Node);

        var states = new SpeedUpStates();
        states.State(SpeedUpValue.Inactive, off).State(SpeedUpValue.Active, on).State(SpeedUpValue.Subscribed, on, crown).State(SpeedUpValue.SubscribedPlusActive, on, crown);
        return root.With(new PremiumIndicatorView { timeText = time, valueText = value, buttonText = caption, states = states, button = button });
    }

    /// <summary>A ticket on the button's corner while the player owns one: the next extension costs the ticket, not an ad.</summary>
    static AdTicketIndicator TicketMark(SweetButton button)
    {
        var ticket = Ui.Icon("ticket-ad", TicketSize).Node;
        ticket.Name = "Ticket";
        ticket.Rect!.Anchor(new Vector2(1, 1), new Vector2(TicketSize), new Vector2(-4, -4), new Vector2(0.5f));
        ticket.LocalRotation = new Vector3(0, 0, TicketTilt);
        button.content!.AddChild(ticket);
        var free = new UIStatesBool();
        free.State(false).State(true, ticket);
        return new AdTicketIndicator { stateFree = free };
    }

    static Node Icon(string icon, bool grey)
    {
        var image = Ui.Icon(icon, IconSize);
        image.Node.Name = grey ? "Idle" : "Running";
        image.Grey = grey;
        image.Node.Rect!.Anchor(new Vector2(0.5f, 0.5f), new Vector2(IconSize), new Vector2(-Size.X / 2 + IconSize / 2 + 6, -TopRowY), new Vector2(0.5f));
        return image.Node;
    }

    static Label Text(string name, Vector2 size, Vector2 at, TextAlign align)
    {
        var label = Label.Amount();
        label.Node.Name = name;
        label.FontSize = label.MaxSize = 40;
        label.MinSize = 20;
        label.Align = align;
        label.Node.Rect!.Anchor(new Vector2(0.5f), size, at with { Y = -at.Y }, new Vector2(0.5f));
        return label;
    }
}
