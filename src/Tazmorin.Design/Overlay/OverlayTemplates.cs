/*
 * Builds the top layer of the interface: a bar with counters for coins, skulls, cups and rubies, a
 * plus button and a settings button. Counter makes each plate the same way, binding a currency
 * displayer to its label, tagging a target on its icon and adding the pulse animation. The
 * BasicLayer component then receives the nodes it moves or fades and the templates of the shared
 * effects, and the two buttons call its handlers.
 */
using System.Numerics;
using Tazmorin.Design.Effects;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Overlay;

/// <summary>The overlay: the plum strip of counters at the top, with the shared effects it makes.</summary>
public static class OverlayTemplates
{
    public const float BarHeight = 150;
    /// <summary>
    /// Widths and the x positions below are tuned together on a 1080 wide bar, from -540 to 540:
    /// coins cover -515 to -185, cups -180 to 100 and rubies 95 to 375.
    /// </summary>
    public const float CoinsWidth = 330, CupsWidth = 280, RubiesWidth = 280;
    /// <summary>
    /// Measured down from the screen's top edge to the counters' centres, just above the middle of
    /// the 150 high bar.
    /// </summary>
    const float CounterY = -70;

    public static Template<BasicLayer> BasicLayer => new("BasicLayer", () =>
    {
        var root = new Node("BasicLayer");
        root.EnsureRect().Stretch();

        var panel = Ui.Box("TopPanel", new Vector2(1080, BarHeight));
        panel.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(1080, BarHeight), Vector2.Zero, new Vector2(0.5f, 1));
        // Fades the bar as a whole, its strip, counters and buttons included.
        var group = panel.With(new GroupOpacity());
        var strip = Ui.Box("Strip", new Vector2(1080, BarHeight)).With(new Image { Art = "ui/topbar" });
        strip.Node.Rect!.Stretch();
        panel.AddChild(strip.Node);
        root.AddChild(panel);

        var coins = Counter("Coins", "coin", CoinsWidth, -350, "CoinTarget", new CoinCurrencyDisplayer());
        // Takes exactly the place of the coins, with the same width and x, so the two are not
        // meant to be seen together; skulls start hidden.
        var skulls = Counter("Skulls", "skull", CoinsWidth, -350, "SkullTarget", new SkullsCurrencyDisplayer());
        var cups = Counter("Cups", "cup", CupsWidth, -40, "CupTarget", new CupCurrencyDisplayer());
        var rubies = Counter("Rubies", "ruby", RubiesWidth, 235, "RubyTarget", new RubyCurrencyDisplayer());
        // Skulls and cups have an opacity of their own, so either can fade while the rest of the
        // bar stays.
        var skullsFade = skulls.Node.With(new GroupOpacity());
        var cupsFade = cups.Node.With(new GroupOpacity());
        skulls.Node.SetActive(false);
        panel.Add(coins.Node, skulls.Node, cups.Node, rubies.Node);

        var more = Buttons.Icon("plus", ButtonColor.Green);
        // Centred at 368, the button covers 330 to 406 and sits on the right end of the ruby
        // plate. It is added after the counters so that it is drawn over that plate.
        more.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(76, 80), new Vector2(368, CounterY), new Vector2(0.5f));
        var settings = Buttons.Icon("gear", ButtonColor.Blue);
        settings.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(112, 118), new Vector2(470, CounterY + 2), new Vector2(0.5f));
        panel.Add(more.Node, settings.Node);

        var layer = root.With(new Game.Overlay.BasicLayer
        {
            topPanel = group,
            coinsTransform = coins.Node,
            skullsTransform = skulls.Node,
            cupsTransform = cups.Node,
            skullsCanvas = skullsFade,
            cupsCanvas = cupsFade,
            burshEffect = EffectTemplates.CoinBurst,
            rubyBrushEffect = EffectTemplates.RubyBurst,
            skullBrushEffect = EffectTemplates.SkullBurst,
            skullBlueBrushEffect = EffectTemplates.SkullBlueBurst,
            burshSpendCoinEffect = EffectTemplates.SpendCoins,
            burshSpendRubyEffect = EffectTemplates.SpendRubies,
            appendEffect = EffectTemplates.Flight("TimeFlight", 0.6f, 0.4f),
            appendEffectV2 = EffectTemplates.Flight("GiftFlight", 0.7f, 1.2f),
            appendEffectV3 = EffectTemplates.Flight("EffectFlight", 0.6f, 0.8f),
            showChangingEffect = EffectTemplates.Changing,
            gainCounterView = GainCounter,
            timeSkipEffectView = Boosts.TimeSkipTemplates.EffectView,
            riverPluhEffect = Zombies.ZombieTemplates.Splash,
            showZombieffect = Zombies.ZombieTemplates.Appear,
            HintTemplate = Hints.HintTemplates.Plain,
            HintLeftTemplate = Hints.HintTemplates.PlainLeft,
            InterstitialHintTemplate = Hints.CharacterHintTemplates.Speaker,
            InterstitialHintLeftTemplate = Hints.CharacterHintTemplates.SpeakerLeft,
        });
        // The plus belongs to the rubies, hence the ruby handler.
        more.Clicked += layer.OnRubyButton;
        settings.Clicked += layer.OnSettingsButton;
        return layer;
    });

    /// <summary>An amount on its plate, bound to its currency, its icon tagged as the target its rewards fly to and pulsing as they land.</summary>
    static CurrencyDisplayer Counter(string name, string icon, float width, float x, string targetTag, CurrencyDisplayer displayer)
    {
        var plate = Badges.Amount(icon, "0", width);
        plate.Node.Name = name;
        plate.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(width, Badges.PlateSize.Y), new Vector2(x, CounterY), new Vector2(0.5f));
        // The pulse clip finds its node by this name, so renaming one without the other would stop
        // the icon from swelling.
        plate.icon.Node.Name = "Icon";
        var target = Ui.Box("Target", Vector2.Zero);
        // A point without size under the icon, so the place where rewards land moves with the
        // icon. The tag is what identifies it.
        plate.icon.Node.AddChild(target.Tag(targetTag));
        displayer.textField = plate.amountText;
        // The animator sits on the plate, next to the displayer, because the clip's Icon path is
        // looked up from the animator's own node.
        plate.Node.With(CounterPulse.Animator());
        return plate.Node.With(displayer);
    }

    /// <summary>The "x3" that floats over a building being fast-forwarded.</summary>
    public static Template<Engine.Scene.Component> GainCounter => new("GainCounter", () =>
    {
        // Handed out as a plain Component, so whoever makes one must find the label on it to
        // change the text.
        var label = Label.Amount("x2");
        label.Node.Rect!.SizeDelta = new Vector2(220, 90);
        label.Align = TextAlign.Center;
        return label;
    });

    /// <summary>Counters swell briefly as a reward lands in them.</summary>
    static class CounterPulse
    {
        public const float Seconds = 0.25f, Swell = 1.3f;

        public static Animator Animator()
        {
            // The scale rises from 1 to 1.3 in the first 0.25 * 0.4 = 0.1 seconds and is back at 1
            // after 0.25. Ending on 1 matters, as Idle has no clip to restore the size.
            var pulse = new AnimationClip(CurrencyDisplayer.AppendTrigger)
                .Float("Icon", ClipProperties.UniformScale, new ClipKey<float>(0, 1, Ease.OutQuad), new ClipKey<float>(Seconds * 0.4f, Swell, Ease.InOutQuad), new ClipKey<float>(Seconds, 1));
            // One constant names the clip, the state and the trigger, so they cannot drift apart.
            // The trigger is accepted from any state, and an exit time of 1 returns to Idle once
            // the clip has played through.
            var controller = new AnimatorController()
                .State("Idle")
                .State(CurrencyDisplayer.AppendTrigger, pulse)
                .Transition(AnimatorController.AnyState, CurrencyDisplayer.AppendTrigger, trigger: CurrencyDisplayer.AppendTrigger)
                .Transition(CurrencyDisplayer.AppendTrigger, "Idle", exitTime: 1);
            return new Animator { Controller = controller };
        }
    }
}
