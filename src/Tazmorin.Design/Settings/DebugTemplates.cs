using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Core;
using Tazmorin.Game.Debug;
using Tazmorin.Game.Location;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Settings;

/// <summary>What only a debug build shows: the cheats on the settings screen, the town's own debug strip, and the ad test screen.</summary>
/// <remarks>The captions are for the team and stay in English.</remarks>
public static class DebugTemplates
{
    public const string CheatsPanelName = "DebugPanel";
    public const string TownPanelName = "TownDebugPanel";
    public const float CheatButtonHeight = 112;
    public const float CheatGap = 18;
    /// <summary>Game time a tap on the town's skip button moves on.</summary>
    public const float TownSkipSeconds = 3600;
    public static readonly Vector2 TownPanelSize = new(560, 150);
    public static readonly Vector2 AdTestRowSize = new(740, 150);
    const float BannerLightSize = 36;
    const float CheatCaptionSize = 28;

    /// <summary>Whether the game was started with its debug switch.</summary>
    public static bool IsDebugBuild => Stage.CurrentOrNone?.Services.Find<GameEntry.Settings>() is { Debug: true };

    /// <summary>The settings screen's cheats: the town's debug strip, coins, rubies, a fresh start, and the test screens.</summary>
    public static Node CheatsPanel(SettingsScreen screen, float width)
    {
        var third = (width - 2 * CheatGap - 64) / 3;
        var size = new Vector2(third, CheatButtonHeight);
        var heading = Label.Heading("Debug");
        heading.Wrap = false;
        heading.Align = TextAlign.Center;
        var town = Cheat("Town", ButtonColor.Violet, size, screen.OnCheatsToggle);
        var coins = Cheat("Coins x2", ButtonColor.Green, size, screen.OnCheatsCoinsButton);
        var rubies = Cheat("+500", ButtonColor.Blue, size, screen.OnCheatsRubyButton);
        var ads = Cheat("Ad test", ButtonColor.Orange, size, screen.OnAdTestButton);
        var gift = Cheat("Gift box", ButtonColor.Gold, size, () => GameManager.Instance?.PushStrategyGiftScreen(false, null));
        var reset = Cheat("Reset", ButtonColor.Red, size, screen.OnCheatsResetButton);
        var panel = Sliced(CheatsPanelName, "ui/parchment-grey", new Vector2(width, 100));
        panel.Node.With(new VerticalLayoutGroup
        {
            Padding = new LayoutPadding(32, 32, 26, 36),
            Spacing = CheatGap,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildAlignment = LayoutAlignment.UpperCenter,
        });
        panel.Node.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        panel.Node.Add(heading.Node, Row(CheatGap, town, coins, rubies).Node, Row(CheatGap, ads, gift, reset).Node);
        panel.Node.AddChild(Inventory.InventoryDebug.Row(size, CheatGap));
        panel.Node.AddChild(MapBuildings.MapBuildingsDebug.Row(size, CheatGap));
        panel.Node.AddChild(Challenges.TimedTaskTemplates.DebugRow(size, CheatGap));
        return panel.Node;
    }

    /// <summary>The town's debug strip, placed on the town's screen and hidden until the settings' cheats show it: an hour skipped, and the coins doubled.</summary>
    public static Node? TownPanel(MainScreen screen)
    {
        if (!IsDebugBuild) return null;
        var panel = Sliced(TownPanelName, "ui/panel", TownPanelSize);
        panel.Node.Rect!.Anchor(new Vector2(0.5f, 0), TownPanelSize, new Vector2(0, 330), new Vector2(0.5f, 0));
        var size = new Vector2((TownPanelSize.X - 110) / 2, CheatButtonHeight - 8);
        var skip = Cheat("+1 hour", ButtonColor.Blue, size, () => screen.SkipTimeImmidiatly(TownSkipSeconds));
        var coins = Cheat("Coins x2", ButtonColor.Green, size, screen.OnStarButton);
        var row = Row(CheatGap, skip, coins);
        row.Node.Rect!.AnchoredPosition = new Vector2(0, 4);
        panel.Node.AddChild(row.Node);
        screen.Node.AddChild(panel.Node);
        panel.Node.SetActive(false);
        return panel.Node;
    }

    /// <summary>A button of the debug panels: named after its caption, which shrinks no smaller than the given size.</summary>
    internal static SweetButton Cheat(string caption, ButtonColor color, Vector2 size, Action click, float captionMinSize = 26)
    {
        var button = Buttons.Wide(color, caption, null, size);
        button.Node.Name = caption;
        var label = Buttons.CaptionOf(button)!;
        // Every cheat is lettered alike, at a size the longest caption fits, so the panel reads as one set.
        label.FontSize = label.MaxSize = CheatCaptionSize;
        label.MinSize = captionMinSize;
        button.Clicked += click;
        return button;
    }

    public static Template<AdTestScreen> AdTest => new("AdTest", () =>
    {
        var title = Label.Banner("Ad test");
        var close = Buttons.Close();
        var veil = Veil();
        var interstitial = AdRow("Interstitial", ButtonColor.Green, out var interstitialText);
        var rewarded = AdRow("Rewarded", ButtonColor.Blue, out var rewardedText);
        var banner = AdRow("Banner", ButtonColor.Violet, out var bannerText);
        banner.Row.Add(BannerLight());
        var screen = new AdTestScreen
        {
            interstitialButton = interstitial.Button,
            rewardedButton = rewarded.Button,
            bannerButton = banner.Button,
            interstitialText = interstitialText,
            rewardedText = rewardedText,
            bannerText = bannerText,
        };
        close.Clicked += screen.OnCloseButton;
        veil.Clicked += screen.OnCloseButton;
        return Dialog(title, Column(CheatGap, interstitial.Row, rewarded.Row, banner.Row), close: close, veil: veil).With(screen);
    });

    // A light beside the banner's switch: grey while the banner is off, gold while it comes, green while it is up.
    static Node BannerLight()
    {
        var holder = Box("BannerStatus", new Vector2(BannerLightSize));
        holder.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(BannerLightSize), new Vector2(-340, 4), new Vector2(1, 0.5f));
        var states = new UIStatesBoolWithProccess();
        foreach (var (state, hue) in new[] { (BoolWithProccess.OFF, Palette.Disabled), (BoolWithProccess.PROCCESS, Palette.Gold), (BoolWithProccess.ON, Palette.Buy) })
        {
            var dot = Picture("ui/dot", new Vector2(BannerLightSize));
            dot.Color = hue.Mid;
            dot.Node.Name = state.ToString();
            holder.AddChild(dot.Node);
            states.State(state, dot.Node);
        }
        holder.With(new BannerStatusDisplay { bannerStatus = states });
        return holder;
    }

    static (Node Row, SweetButton Button) AdRow(string caption, ButtonColor color, out Label status)
    {
        var row = Parchment(AdTestRowSize);
        row.Node.Name = caption + "Row";
        SettingsTemplates.Fixed(row.Node, AdTestRowSize);
        status = Label.Body();
        status.Align = TextAlign.Left;
        status.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(AdTestRowSize.X - 360, 110), new Vector2(36, 2), new Vector2(0, 0.5f));
        var button = Buttons.Wide(color, caption, null, new Vector2(300, 120));
        button.Node.Name = caption;
        button.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(300, 120), new Vector2(-20, 4), new Vector2(1, 0.5f));
        row.Node.Add(status.Node, button.Node);
        return (row.Node, button);
    }
}
