using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Location;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Design.Location;

/// <summary>The location screen: the field under everything, the location's title and progress under the top bar, and the row of big buttons along the bottom.</summary>
public static class MainScreenTemplate
{
    /// <summary>Room left at the top for the overlay's counters.</summary>
    const float TitleTop = 172;
    const float ProgressTop = 252;
    const float BottomRow = 108;
    static readonly Vector2 BarButtonSize = new(168, 182);
    static readonly Vector2 DestroySize = new(256, 182);
    /// <summary>The cups plate fills the destroy button's width; a four-digit yield shrinks a little to fit it.</summary>
    const float DestroyPlateWidth = 244, DestroyAmountMinSize = 26;
    /// <summary>Centres of the bottom row's square buttons (map, upgrade, shop), left of the destroy button; the speed-up indicator sits between the first two.</summary>
    static readonly float[] ColumnX = [106, 534, 710];
    const float SpeedUpX = 320;
    /// <summary>Where the time-skip button stands: at the left edge, below the title.</summary>
    static readonly Vector2 TimeSkipAt = new(22 + 110, -500);
    /// <summary>Where the ad-free offer stands: at the right edge, across from the time-skip button.</summary>
    static readonly Vector2 NoAdsOfferAt = new(-(22 + 110), -290);
    /// <summary>Room kept between the building labels and the top of the bottom row.</summary>
    const float LabelClearance = 16;
    const float ShopMarkSize = 64;
    static readonly Vector2 MobSize = new(196, 145);
    static readonly SkiaSharp.SKColor MobTint = new(255, 255, 255, 170);

    /// <summary>The screen over the given field template.</summary>
    public static Template<MainScreen> Screen(Template<FieldView> field) => new("MainScreen", () =>
    {
        var root = new Node("MainScreen");
        root.EnsureRect().Stretch();
        var fieldHolder = new Node("Field");
        fieldHolder.EnsureRect().Stretch();
        root.AddChild(fieldHolder);

        var title = LocationTitle(out var name, out var progress, out var progressText, out var level);
        root.AddChild(title);

        var bottom = BottomStrip();
        root.AddChild(bottom);
        var map = BarButton("Map", "map", ButtonColor.Blue, Text("Texts/location_map", "Map"), 0);
        var upgrade = BarButton("Upgrade", "upgrade", ButtonColor.Green, Text("Texts/location_upgrade", "Upgrade"), 1, out var upgradeCaption);
        var done = Caption(upgrade, Text("Texts/location_upgrade_done", "Done"));
        var upgradeDot = Corner(upgrade.Node, Badges.Dot().Node);
        var shop = BarButton("Shop", "shop", ButtonColor.Orange, Text("Texts/location_shop", "Shop"), 2);
        // Gifts fly into the shop, where the inventory is kept.
        shop.Node.Tag(Game.Core.GameManager.InventoryTag);
        var shopBadge = Badges.Badge("0");
        Corner(shop.Node, shopBadge.Node);
        var newOffers = Mark(shop.Node, "NewOffers", "star", new Vector2(14, -10));
        var destroy = DestroyButton(out var destroyGroup, out var destroyResult, out var levelUpMark);
        root.Add(map.Node, upgrade.Node, shop.Node, MobWaiting(), destroyGroup);
        var speedUp = Boosts.SpeedUpTemplate.Make();
        speedUp.Node.Rect!.Anchor(new Vector2(0, 0), Boosts.SpeedUpTemplate.Size, new Vector2(SpeedUpX, BottomRow), new Vector2(0.5f, 0.5f));
        var skipTime = Boosts.TimeSkipButtonTemplate.Make();
        skipTime.Node.Rect!.Anchor(new Vector2(0, 1), Boosts.TimeSkipButtonTemplate.Size, TimeSkipAt, new Vector2(0.5f, 0.5f));
        root.Add(speedUp.Node, skipTime.Node);
        var noAdsOffer = Shop.NoAdsOfferButtonTemplate.Make();
        noAdsOffer.Node.Rect!.Anchor(new Vector2(1, 1), Shop.NoAdsOfferButtonTemplate.Size, NoAdsOfferAt, new Vector2(0.5f, 0.5f));
        root.AddChild(noAdsOffer.Node);
        root.AddChild(Challenges.ChallengeTemplates.TownCorner());

        var states = new MainScreen.ScreenStateStates();
        states.State(MainScreen.ScreenState.Basic, upgradeCaption.Node).State(MainScreen.ScreenState.Upgrade, done.Node).State(MainScreen.ScreenState.Select, upgradeCaption.Node);
        root.AddComponent(new SoundAnimationPlayer
        {
            events = [Loop("Ambient", "ambient_day"), Loop("MapAmbient", "ambient_night")],
            stopOnDestroySounds = ["Ambient", "MapAmbient"],
        });

        var screen = root.With(new MainScreen
        {
            fieldPattern = field,
            buildingPattern = BuildingViewTemplate.View,
            fieldHolder = fieldHolder,
            skipTimeView = skipTime,
            upgradeButton = upgrade,
            shopPutton = shop,
            dumpButton = destroy,
            shopIndicator = shopBadge.Node,
            shopIndicatorText = shopBadge.countText,
            shopYellowIndicator = newOffers,
            dumpLayerTransform = destroyGroup,
            dumpLevelUpIndicator = levelUpMark,
            dumpResultText = destroyResult,
            peopleAttackEffect = Destruction.DestructionTemplates.PeopleAttack,
            upgradeIndicatorTransform = upgradeDot,
            screenStateState = states,
            locationNameText = name,
            locationLevelText = level,
            upgradeProgressSlider = progress,
            upgradeProgressText = progressText,
            labelFloor = -ScreenSpace.Height / 2 + BottomRow + BarButtonSize.Y / 2 + LabelClearance,
        });
        screen.debugPanel = Settings.DebugTemplates.TownPanel(screen);
        map.Clicked += screen.OnMapButton;
        destroy.Clicked += screen.OnDumpButton;
        root.AddChild(Tutorial.TutorialSteps.Town(screen, upgrade.Node, shop.Node, destroy.Node));
        return screen;
    });

    static string Text(string key, string fallback) => TextsManagerStatic.ToText(key, fallback);

    static AudioHitInfo Loop(string key, string sound) => AudioHitInfo.Of(key, Engine.Audio.AudioMixer.StandardNames.Ambient, sound);

    // The red ribbon with the location's name, and under it the level star beside the bar toward the next level.
    static Node LocationTitle(out Label name, out Game.Widgets.SmoothSlider progress, out Label progressText, out Label level)
    {
        var group = new Node("Title");
        group.EnsureRect().Anchor(new Vector2(0.5f, 1), new Vector2(720, 200), new Vector2(0, -TitleTop + 60), new Vector2(0.5f, 1));
        name = Label.Banner();
        var ribbon = Ui.Ribbon(name, "red");
        ribbon.Node.Rect!.Anchor(new Vector2(0.5f, 1), ribbon.Node.Rect.SizeDelta, new Vector2(0, 0), new Vector2(0.5f, 1));
        group.AddChild(ribbon.Node);

        var (bar, text) = SmoothBar.Make(420, "gold", withText: true, height: 56);
        // Read at a glance under the town's name, so lettered as an amount.
        text!.FontSize = text.MaxSize = TextSizes.AmountMin;
        bar.Node.Rect!.Anchor(new Vector2(0.5f, 1), bar.Node.Rect.SizeDelta, new Vector2(30, -(ProgressTop - TitleTop + 56)), new Vector2(0.5f, 0.5f));
        group.AddChild(bar.Node);
        progress = bar;
        progressText = text!;

        var star = Ui.Icon("star", 92);
        star.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(92), new Vector2(-210, -(ProgressTop - TitleTop + 56)), new Vector2(0.5f, 0.5f));
        level = Ui.Box("Level", new Vector2(60, 44)).With(new Label { FontSize = 34, AutoSize = true, MaxSize = 34, MinSize = 18, Wrap = false, Style = TextStyle.OnColour });
        level.Node.Rect!.AnchoredPosition = new Vector2(0, -4);
        star.Node.AddChild(level.Node);
        group.AddChild(star.Node);
        return group;
    }

    // A plum strip behind the bottom row, the top bar's art turned over.
    static Node BottomStrip()
    {
        var strip = Ui.Picture("ui/topbar", new Vector2(ScreenSpace.Width, 200));
        strip.PreserveAspect = false;
        strip.FlipY = true;
        strip.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(ScreenSpace.Width, 200), Vector2.Zero, new Vector2(0.5f, 0));
        return strip.Node;
    }

    static SweetButton BarButton(string name, string icon, ButtonColor color, string caption, int column) =>
        BarButton(name, icon, color, caption, column, out _);

    // A square sweet with a big icon over its caption, in the bottom row.
    static SweetButton BarButton(string name, string icon, ButtonColor color, string caption, int column, out Label captionLabel)
    {
        var button = Buttons.Icon(icon, color);
        button.Node.Name = name;
        button.Node.Rect!.Anchor(new Vector2(0, 0), BarButtonSize, new Vector2(ColumnX[column], BottomRow), new Vector2(0.5f, 0.5f));
        var picture = button.content!.Children[0];
        picture.Rect!.SizeDelta = new Vector2(112);
        picture.Rect.AnchoredPosition = new Vector2(0, 24);
        captionLabel = Caption(button, caption);
        button.Node.AddComponent(Pulses.Attract());
        return button;
    }

    static Label Caption(SweetButton button, string text)
    {
        var label = Label.ButtonText(text);
        label.FontSize = label.MaxSize = 36;
        label.MinSize = 22;
        label.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(BarButtonSize.X - 24, 46), new Vector2(0, 34), new Vector2(0.5f, 0.5f));
        button.content!.AddChild(label.Node);
        return label;
    }

    // A small picture on the top left of a bar button, hidden until its indicator rule shows it.
    static Node Mark(Node button, string name, string icon, Vector2 offset)
    {
        var mark = Ui.Icon(icon, ShopMarkSize).Node;
        mark.Name = name;
        mark.Rect!.Anchor(new Vector2(0, 1), new Vector2(ShopMarkSize), offset, new Vector2(0.5f, 0.5f));
        button.AddChild(mark);
        mark.SetActive(false);
        return mark;
    }

    static Node Corner(Node button, Node mark)
    {
        mark.Rect!.Anchor(new Vector2(1, 1), mark.Rect.SizeDelta, new Vector2(-14, -10), new Vector2(0.5f, 0.5f));
        button.AddChild(mark);
        return mark;
    }

    // Until a destruction may be offered, the mob waits in the destroy button's place, greyed and locked; the button covers it when it shows.
    static Node MobWaiting()
    {
        var slot = Ui.Sliced("MobWaiting", "ui/button-grey", DestroySize).Node;
        slot.Rect!.Anchor(new Vector2(1, 0), DestroySize, new Vector2(-22 - DestroySize.X / 2, BottomRow + 6), new Vector2(0.5f, 0.5f));
        var mob = Ui.Picture("icons/mob", MobSize);
        mob.Color = MobTint;
        mob.Node.Rect!.AnchoredPosition = new Vector2(0, 6);
        var padlock = Ui.Icon("lock", 72).Node;
        padlock.Rect!.Anchor(new Vector2(1, 0), new Vector2(72), new Vector2(-30, 34), new Vector2(0.5f, 0.5f));
        slot.Add(mob.Node, padlock);
        return slot;
    }

    // The red destroy button with the cups a destruction yields; its group shows only when a destruction may be offered.
    static SweetButton DestroyButton(out Node group, out Label result, out Node levelUp)
    {
        group = new Node("Destroy");
        group.EnsureRect().Anchor(new Vector2(1, 0), DestroySize, new Vector2(-22 - DestroySize.X / 2, BottomRow), new Vector2(0.5f, 0.5f));
        var button = Buttons.Wide(ButtonColor.Red, Text("Texts/location_destroy", "Destroy"), size: DestroySize);
        button.Node.Rect!.Stretch();
        var caption = Buttons.CaptionOf(button)!;
        caption.Node.Parent!.Rect!.Stretch(24, 70, 24, 8);
        var plate = Badges.Amount("trophy", "", DestroyPlateWidth);
        plate.Node.Rect!.Anchor(new Vector2(0.5f, 0), plate.Node.Rect.SizeDelta, new Vector2(0, 46), new Vector2(0.5f, 0.5f));
        button.content!.AddChild(plate.Node);
        result = plate.amountText;
        result.MinSize = DestroyAmountMinSize;
        button.Node.AddComponent(Pulses.Attract());
        group.AddChild(button.Node);
        levelUp = Ui.Icon("upgrade", 64).Node;
        Corner(group, levelUp);
        return button;
    }
}
