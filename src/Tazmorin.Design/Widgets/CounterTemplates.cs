using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Widgets;

/// <summary>The currency counters: each an amount on a plate beside its icon, that squeezes when spent and swells when a reward arrives.</summary>
public static class CounterTemplates
{
    public const float CoinWidth = 340;
    public const float CupWidth = 250;
    public const float RubyWidth = 250;
    /// <summary>The pause between the arrival swell and the coins being added, so the number moves as the swell settles.</summary>
    public const float ArrivalSettleSeconds = 0.1f;
    static readonly Vector2 BonusSize = new(150, 50);

    public static Template<CoinCurrencyDisplayer> Coins => new("Coins", () =>
    {
        var plate = Plate("coin", CoinWidth);
        return plate.Node.With(new CoinCurrencyDisplayer { textFieldPro = plate.amountText, ChangingDelayAfterAnim = ArrivalSettleSeconds });
    });

    public static Template<RubyCurrencyDisplayer> Rubies => new("Rubies", () =>
    {
        var plate = Plate("ruby", RubyWidth);
        return plate.Node.With(new RubyCurrencyDisplayer { textFieldPro = plate.amountText, ChangingDelayAfterAnim = ArrivalSettleSeconds });
    });

    public static Template<SkullsCurrencyDisplayer> Skulls => new("Skulls", () =>
    {
        var plate = Plate("skull", RubyWidth);
        return plate.Node.With(new SkullsCurrencyDisplayer { textFieldPro = plate.amountText });
    });

    /// <summary>The cups, with the pill of the gain bonus they give hanging under the plate.</summary>
    public static Template<CupCurrencyDisplayer> Cups => new("Cups", () =>
    {
        var plate = Plate("trophy", CupWidth);
        var pill = Ui.Sliced("Bonus", "ui/count-pill", BonusSize);
        pill.Node.Rect!.Anchor(new Vector2(0.5f, 0), BonusSize, new Vector2(28, 16), new Vector2(0.5f, 1));
        var text = Ui.Box("Text", Vector2.Zero).With(new Label { FontSize = TextSizes.Caption, AutoSize = true, MaxSize = TextSizes.Caption, MinSize = 18, Wrap = false, Style = TextStyle.OnColour, Color = Palette.Slime.Light });
        text.Node.Rect!.Stretch(10, 4, 10, 2);
        pill.Node.AddChild(text.Node);
        plate.Node.AddChild(pill.Node);
        return plate.Node.With(new CupCurrencyDisplayer { textFieldPro = plate.amountText, bonusTransform = pill.Node, bonusText = text });
    });

    static AmountPlate Plate(string icon, float width)
    {
        var plate = Badges.Amount(icon, "", width);
        plate.Node.AddComponent(Pulses.Counter());
        return plate;
    }
}
