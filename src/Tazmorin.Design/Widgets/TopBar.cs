using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Widgets;

/// <summary>The strip of counters along the top of the screen: coins, cups with their bonus, rubies with the ruby shop's plus, and the settings.</summary>
public sealed class TopBar : Component
{
    public const float Height = 130;
    /// <summary>Where the counters' centres sit below the top edge.</summary>
    const float CounterLine = 60;
    const float SmallButton = 92;

    public required CoinCurrencyDisplayer coins;
    public required CupCurrencyDisplayer cups;
    public required RubyCurrencyDisplayer rubies;
    public required Button rubyShopButton;
    public required Button settingsButton;

    public static Template<TopBar> Template => new("TopBar", () =>
    {
        var bar = new Node("TopBar");
        bar.EnsureRect().Anchor(new Vector2(0.5f, 1), new Vector2(Engine.Drawing.ScreenSpace.Width, Height), Vector2.Zero, new Vector2(0.5f, 1));
        var strip = Ui.Picture("ui/topbar", new Vector2(Engine.Drawing.ScreenSpace.Width, Height));
        strip.PreserveAspect = false;
        strip.Node.Rect!.Stretch();
        bar.AddChild(strip.Node);

        var coins = CounterTemplates.Coins.Instantiate(bar);
        Place(coins.Node, 24 + CounterTemplates.CoinWidth / 2);
        var cups = CounterTemplates.Cups.Instantiate(bar);
        Place(cups.Node, 396 + CounterTemplates.CupWidth / 2);
        var rubies = CounterTemplates.Rubies.Instantiate(bar);
        Place(rubies.Node, 646 + CounterTemplates.RubyWidth / 2);
        var plus = Buttons.Icon("plus", ButtonColor.Green);
        bar.AddChild(Small(plus, 912));
        var settings = Buttons.Icon("gear", ButtonColor.Blue);
        bar.AddChild(Small(settings, 1014));
        return bar.With(new TopBar { coins = coins, cups = cups, rubies = rubies, rubyShopButton = plus, settingsButton = settings });
    });

    static void Place(Node node, float centreX) =>
        node.Rect!.Anchor(new Vector2(0, 1), node.Rect.SizeDelta, new Vector2(centreX, -CounterLine), new Vector2(0.5f, 0.5f));

    // A square button drawn smaller, in a holder of its own so that its pulse scales from its own size.
    static Node Small(SweetButton button, float centreX)
    {
        var holder = new Node(button.Node.Name);
        holder.EnsureRect().SizeDelta = Buttons.SquareSize;
        Place(holder, centreX);
        holder.LocalScale = new Vector3(SmallButton / Buttons.SquareSize.X);
        button.Node.AddComponent(Pulses.Attract());
        holder.AddChild(button.Node);
        return holder;
    }
}
