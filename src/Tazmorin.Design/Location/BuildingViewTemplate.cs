/*
 * Assembles the node tree of one building slot and hands its parts to a BuildingView, which drives
 * them afterwards. The world parts (plot, scaffold, building, mask) sit directly under the root in
 * field units, while the tags, bars and bubbles sit under a scaled-down hud node in pixels. Two
 * state tables, one for the slot's state and one for the ruby offer, name the nodes that belong to
 * each case. They hold the nodes themselves, so they keep working when the hud is moved to another
 * parent.
 */
using System.Numerics;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Input;
using Tazmorin.Game.Location;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Location.BuildingHud;
using RubyUse = Tazmorin.Game.Location.BuildingView.RubyUse;
using State = Tazmorin.Game.Location.BuildingView.State;

namespace Tazmorin.Design.Location;

/// <summary>The view of a building slot: the plot, the scaffold around the rising building, the building, and its tags, bars and bubbles.</summary>
public static class BuildingViewTemplate
{
    /// <summary>Seconds between the repeats of a held building.</summary>
    public const float RepeatSeconds = 0.1f;
    /// <summary>Seconds from the celebration's hop to its fanfare.</summary>
    public const float UpgradedSoundDelay = 0.15f;
    /// <summary>The outline that takes a tap: the yard's diamond and the body above it, in field units.</summary>
    public static readonly Vector2[] Outline = [new(-1.0f, 0), new(0, -0.56f), new(1.0f, 0), new(1.0f, 1.3f), new(0, 1.85f), new(-1.0f, 1.3f)];

    /// <summary>
    /// Each instance gets its own nodes, since the whole tree is built inside the factory. Nodes
    /// must exist before the state tables and the view that refer to them, hence the view comes
    /// last.
    /// </summary>
    public static Template<BuildingView> View => new("BuildingView", () =>
    {
        var node = new Node("BuildingView");
        var plot = new Node("Plot");
        // No art is set here; the image is passed to the view as plotImage.
        var plotImage = plot.AddComponent(new SpriteVisual { Scale = BuildingDisplayTemplate.BuildingScale });
        var scaffoldBack = new Node("ScaffoldBack");
        scaffoldBack.AddComponent(new SpriteVisual { Art = "world/scaffold-back", Scale = BuildingDisplayTemplate.BuildingScale });
        var built = new Node("Building");
        var content = new Node("Content");
        var place = new Node("Place");
        // Two nested nodes let the view handle them apart: place is where the building goes,
        // content is what carries it during construction.
        content.AddChild(place);
        built.AddChild(content);
        var mask = new Node("Mask");
        var clip = new Node("Clip");
        // The pivot is at the top centre, so the 6 by 6 window hangs down from its node's origin:
        // x from -3 to 3, y from -6 to 0. What rises above the origin is cut off.
        clip.EnsureRect().Anchor(new Vector2(0.5f), new Vector2(6, 6), Vector2.Zero, new Vector2(0.5f, 1));
        clip.AddComponent(new RectMask());
        mask.AddChild(clip);
        // The front is a full display with its own animation, unlike the back, which is a plain
        // still sprite.
        var scaffoldFront = BuildingDisplayTemplate.Of("ScaffoldFront", "world/scaffold-front").Node;
        var upgradeHolder = new Node("UpgradeHolder");
        // The order is the drawing order: the building and the mask must lie between the
        // scaffold's back and front, or the scaffold would not surround them.
        node.Add(plot, scaffoldBack, built, mask, scaffoldFront, upgradeHolder);

        // One hud pixel becomes 1/PixelsPerUnit of a field unit. The field itself is scaled by
        // PixelsPerUnit times the town's scale, so a 256 wide tag covers 256 interface pixels in a
        // town of scale 1 and 128 in one of scale 0.5.
        var hud = new Node("Hud") { LocalScale = new Vector3(1 / ScreenSpace.PixelsPerUnit, 1 / ScreenSpace.PixelsPerUnit, 1) };
        node.AddChild(hud);

        // The price tag of the next build step, with a hammer while it can be paid.
        var priceGroup = Group("Price", 0, -150);
        var (tag, price) = Amount("Tag", "ui/price-tag", "icons/coin", TagSize, Vector2.Zero);
        priceGroup.AddChild(tag);
        // Centred at x -158 and 88 wide, the hammer reaches to -114 and so overlaps the tag's left
        // edge at -128 by 14.
        var hammer = Piece("CanBuy", "icons/hammer", new Vector2(88), new Vector2(-TagSize.X / 2 - 30, 10));
        priceGroup.AddChild(hammer);
        // The false case lists no node but is still declared, so that switching to it hides the
        // hammer.
        var canBuy = (UIStatesBool)new UIStatesBool().State(false).State(true, hammer);

        // Production: the level badge and the bar, and the waiting gain in a bubble above.
        var builtGroup = Group("Built");
        var progress = Group("Progress", 0, -120);
        var bar = Bar("ProgressBar", BarSize, new Vector2(24, 0));
        // The badge becomes 78 by 58 and spans x -144 to -66, just over the bar's left end at -71.
        // It is added after the bar so that it covers that end.
        var badge = Piece("Level", "ui/count-pill", BadgeSize + new Vector2(14, -10), new Vector2(-BarSize.X / 2 - 10, 0), sliced: true);
        var level = Text("LevelText", BadgeSize, Vector2.Zero, BadgeText);
        badge.AddChild(level.Node);
        progress.Add(bar.Node, badge);
        var gain = Group("Gain", 0, 260);
        var (bubble, gainText) = Amount("Bubble", "ui/bubble-body", "icons/coin", BubbleSize, new Vector2(0, 40));
        gain.AddChild(bubble);
        // The bubble's bottom edge is at y -5 and the tail spans -15 to 7, so the two overlap and
        // no gap shows between them.
        gain.AddChild(Piece("Tail", "ui/bubble-tail", new Vector2(48, 22), new Vector2(0, -4)));
        builtGroup.Add(progress, gain);

        // Upgrade mode: the cost of the next level with its step bar and level.
        var upgradeGroup = Group("Upgrade", 0, -130);
        var (plate, upgradeCost) = Amount("Cost", "ui/plate-light", "icons/coin", new Vector2(260, 78), new Vector2(0, -60));
        // Sits on the plate's right edge (x 130), close to its top at y -21.
        var shortOfCoins = Piece("Short", "ui/dot", new Vector2(28), new Vector2(130, -30));
        var upgradeBar = Bar("StepBar", BarSize, new Vector2(24, 20), "ui/bar-fill-gold");
        var upgradeBadge = Piece("Level", "ui/count-pill", BadgeSize + new Vector2(14, -10), new Vector2(-BarSize.X / 2 - 10, 20), sliced: true);
        var upgradeLevel = Text("LevelText", BadgeSize, Vector2.Zero, BadgeText);
        upgradeBadge.AddChild(upgradeLevel.Node);
        var arrow = Piece("Arrow", "icons/arrow", new Vector2(80), new Vector2(0, 240));
        arrow.LocalRotation = new Vector3(0, 0, 90);
        upgradeGroup.Add(plate, shortOfCoins, upgradeBar.Node, upgradeBadge);
        // True means the upgrade can't be paid, the reverse of canBuy: false shows the arrow, true
        // the dot. Both nodes are children of upgradeGroup, so neither shows outside the UPGRADING
        // state.
        var notEnough = (UIStatesBool)new UIStatesBool().State(false, arrow).State(true, shortOfCoins);
        upgradeGroup.AddChild(arrow);

        // The ruby offers: several upgrades at once, or the running cycle finished now.
        var rubyUpgrade = Group("RubyUpgrade", 0, 230);
        var (upgradeRubyBubble, upgradeRuby) = Amount("Bubble", "ui/bubble-body", "icons/ruby", BubbleSize, new Vector2(0, 40));
        rubyUpgrade.Add(upgradeRubyBubble, Piece("Tail", "ui/bubble-tail", new Vector2(48, 22), new Vector2(0, -4)));
        // Shares its place with rubyUpgrade; the ruby table shows one of them at a time, so they
        // don't collide.
        var rubyFinish = Group("RubyFinish", 0, 230);
        var (finishBubble, finishRuby) = Amount("Bubble", "ui/bubble-body", "icons/ruby", BubbleSize, new Vector2(0, 40));
        // The box spans y 90 to 134, right above the bubble, whose top is at 85.
        var finishTime = Text("Time", new Vector2(240, 44), new Vector2(0, 112), 32);
        rubyFinish.Add(finishBubble, Piece("Tail", "ui/bubble-tail", new Vector2(48, 22), new Vector2(0, -4)), finishTime.Node);
        hud.Add(priceGroup, builtGroup, upgradeGroup, rubyUpgrade, rubyFinish);
        // The hud is lifted into the field's label layer; its tags and bubbles still answer for the building.
        foreach (var answering in new[] { tag, bubble, plate, upgradeRubyBubble, finishBubble })
            answering.AddComponent(new HitArea { StandsFor = node });

        // A node used in several states must be listed in each of them, as plot and priceGroup
        // are. The clip is switched rather than its parent mask, and the building's own node is
        // absent from BUILDING_PROGRESS, so content left under it would not show then. UPGRADING
        // relies on the view to fill upgradeHolder, which is empty here.
        var states = (BuildingView.StateStates)new BuildingView.StateStates()
            .State(State.PLANT, plot)
            .State(State.PLANT_AVAILABLE, plot, priceGroup)
            .State(State.BUILDING_PROGRESS, scaffoldBack, clip, scaffoldFront, priceGroup)
            .State(State.BUILDED, built, clip, builtGroup)
            .State(State.UPGRADING, upgradeHolder, upgradeGroup)
            .State(State.UPGRADING_NONE, plot);
        // Kept apart from the slot's states so that an offer can appear or go without changing
        // them. None lists no node, which hides both bubbles.
        var rubies = (BuildingView.RubyStates)new BuildingView.RubyStates()
            .State(RubyUse.None)
            .State(RubyUse.ProgressFinish, rubyFinish)
            .State(RubyUse.Upgrade, rubyUpgrade);

        node.AddComponent(new PolygonHitArea { Points = Outline });
        // The button shares the root with the hit polygon, and the tags and bubbles stand for that
        // same root, so a press on either reaches it. Holding repeats ten times a second.
        var button = node.AddComponent(new TouchOrDraggingButton { pressingRepeatTime = RepeatSeconds });
        // Mind the names: buildProgressMask takes the outer node, while buildProgressMaskHolder
        // takes the clip that carries the RectMask. pricesText is a list, filled here with the
        // single price label.
        return node.With(new BuildingView
        {
            viewStates = states,
            viewBuyAvailableState = canBuy,
            rubyUseStates = rubies,
            pricesText = [price],
            buildingProgressTransform = progress,
            progressSlider = bar,
            gainTransform = gain,
            gainText = gainText,
            buildingPlace = place,
            upgradeTransform = upgradeGroup,
            upgradeSlider = upgradeBar,
            upgradeCost = upgradeCost,
            upgradeIndex = upgradeLevel,
            updrageBuildingHolder = upgradeHolder,
            upgradeInavailableState = notEnough,
            upgradeRubyText = upgradeRuby,
            buildProgressMask = mask,
            buildProgressMaskHolder = clip,
            buildProgressContent = content,
            buiildProgressRubyText = finishRuby,
            buiildProgressTimeText = finishTime,
            touchButton = button,
            audioEmpty = Sound("Empty", "empty"),
            audioUpgrade = Sound("Upgrade", "upgrade"),
            audioBuild = Sound("Build", "build"),
            audioUpgraded = Sound("Upgraded", "upgraded"),
            audioUpgradedDelay = UpgradedSoundDelay,
            hudRoot = hud,
            plotImage = plotImage,
            levelText = level,
        });
    });

    /// <summary>
    /// The first argument is the key the sound is known by, the second the sound to play; the
    /// view's sounds go to the Effects group of the mixer.
    /// </summary>
    static AudioHitInfo Sound(string name, string sound) => AudioHitInfo.Of(name, AudioMixer.StandardNames.Effects, sound);
}
