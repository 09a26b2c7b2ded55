/*
 * Builds the node tree of the running game from the content read for the stage. Build takes that
 * content, logs what could not be read, registers towns, map and map buildings, and then makes
 * three root nodes: camera, services and interface. Order matters between them: the game manager
 * made in Services takes its camera component from the camera node, and the zoom effect, placed
 * under the interface, is handed to the manager once both exist. Interface turns the list from
 * Screens into the templates the navigation works with, using the field templates that the towns
 * step produced.
 */
using System.Numerics;
using Tazmorin.Design.Ads;
using Tazmorin.Design.Boosts;
using Tazmorin.Design.Consent;
using Tazmorin.Design.Content;
using Tazmorin.Design.Core;
using Tazmorin.Design.Inventory;
using Tazmorin.Design.Location;
using Tazmorin.Design.Map;
using Tazmorin.Design.Offers;
using Tazmorin.Design.Overlay;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Settings;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Design;

/// <summary>The game scene: the camera onto the world, the game's services with the game manager and its designer assets, and the interface root with the screen stack.</summary>
public static class GameScene
{
    /// <summary>Every screen template the screen stack can make; the location screen stands on the field of the town it shows.</summary>
    public static IReadOnlyList<Template> Screens(Template<FieldView> defaultField) =>
        [
            .. PopupTemplates.All,
            MapStrategyTemplate.Screen,
            MainScreenTemplate.Screen(defaultField),
            .. RubySpendTemplate.All,
            .. SettingsTemplates.All,
            GameGiftTemplate.GameGift,
            .. AdTemplates.Screens,
            .. MapUnits.UnitScreenTemplate.All,
            .. MapBuildings.Production.ProductionScreenTemplates.All,
            .. InventoryTemplates.All,
            .. OfferTemplates.All,
            Challenges.ChallengeTemplates.Screen,
            Challenges.TimedTaskTemplates.Screen,
            .. MapBuildings.BuildingsTemplates.All,
            .. Shop.ShopTemplates.All,
        ];

    /// <summary>
    /// Content errors are logged and do not stop the build: the scene goes up with whatever was
    /// read, so later steps have to cope with missing towns, map or loot. The returned order is
    /// camera, services, interface.
    /// </summary>
    public static IReadOnlyList<Node> Build(Stage stage)
    {
        var content = SceneContentReader.Take(stage);
        var assets = content.Assets;
        if (assets.Problems.Count > 0) stage.Log.Write(LogLevel.Error, assets.ProblemsLine);

        // Starts as an empty set and is replaced only when towns were read. Without towns,
        // Interface still gets an object to ask for field (0, 0) and falls back on EmptyField when
        // the answer is null.
        var fields = new FieldTemplates();
        if (content.TownsError != null) stage.Log.Write(LogLevel.Error, $"The game's towns could not be read: {content.TownsError}");
        // The error and the data are checked separately, so towns that came with an error message
        // are still registered. This runs before Interface, which needs the resulting field
        // templates.
        if (content.Towns != null) fields = TownsContent.Register(stage, content.Towns, assets.Economy.islandsConfigs);
        if (content.MapError != null) stage.Log.Write(LogLevel.Error, $"The game's map layout could not be read: {content.MapError}");
        // The layout becomes a stage service only when it was read; code asking the stage for it
        // must allow for its absence.
        if (content.Map != null) stage.Services.Set(content.Map);
        MapBuildingsContent.Register(stage, assets.MapBuildings);

        // Made before Services, which looks up the Camera component on this node to fill
        // cameraToRender.
        var camera = new Node("Camera");
        camera.AddComponent(new Camera());
        var services = Services(stage, assets, camera);
        var ui = Interface(fields);
        // Added to the interface root after the Screens node, so the effect is a sibling of the
        // screen stack and not part of the content that the navigation is given.
        var zoom = Effects.LocationZoomTemplate.Make();
        ui.AddChild(zoom.Node);
        // The manager is built before the effect exists, so the link is made here and not in the
        // initializer in Services.
        if (services.GetComponent<GameManager>() is { } manager) manager.locationGlobalEffect = zoom;
        return [camera, services, ui];
    }

    /// <summary>The scene's singletons. The game manager comes first, so that the saves are loaded before anything reads them,
    /// and the remote-services starter last, so that the holders its first read falls back on are there.</summary>
    static Node Services(Stage stage, GameManagerAssets assets, Node camera)
    {
        var game = new Node("Game");
        // The initializer runs first and ApplyTo second, so ApplyTo receives a manager whose
        // templates and sounds below are already set. What ApplyTo returns is the component that
        // joins the node.
        game.AddComponent(assets.ApplyTo(new GameManager
        {
            audioMixer = AudioSystem.Of(stage).Mixer,
            soundEffectsVolume = AudioMixer.StandardNames.EffectsVolume,
            cameraToRender = camera.GetComponent<Camera>(),
            zombieOnMapConfig = Zombies.ZombieTemplates.Crowd,
            unitTemplate = MapBuildings.PlacingTemplates.Building,
            cycleEffectTemplate = Effects.EffectTemplates.Flight("CycleFlight", 0.8f, 1.2f),
            itemEffectTemplate = Widgets.PresentationTemplates.FlyingGift,
            itemEffectSimpleTemplate = Widgets.PresentationTemplates.FlyingGift,
            timeAppendEffectTemplate = Widgets.PresentationTemplates.TimeLabel,
            performanceDeltaTemplate = Widgets.PresentationTemplates.PerformanceDelta,
            tipTemplate = Widgets.PresentationTemplates.Tip,
            popupIconedContentTemplate = Widgets.PresentationTemplates.IconedContent,
            audioCollectCoins = AudioHitInfo.Of("CollectCoins", AudioMixer.StandardNames.Effects, "coin_collect"),
            audioCollectCoinsEnd = AudioHitInfo.Of("CollectCoinsEnd", AudioMixer.StandardNames.Effects, "coin_collect_end"),
            audioCollectRuby = AudioHitInfo.Of("CollectRuby", AudioMixer.StandardNames.Effects, "ruby_collect"),
            audioCollectRubyEnd = AudioHitInfo.Of("CollectRubyEnd", AudioMixer.StandardNames.Effects, "ruby_collect_end"),
            audioLevelExpand = AudioHitInfo.Of("LevelExpand", AudioMixer.StandardNames.Effects, "level_expand"),
        }));
        // With no loot assets both configs are null, and the manager is still added.
        game.AddComponent(new LootManager { Config = assets.Loot?.Config, SingleLevelConfig = assets.Loot?.SingleLevelConfig });
        game.AddComponent(new TextsManager());
        game.AddComponent(new EventListenerManager());
        game.AddComponent(new AnalyticsManager());
        game.AddComponent(new AttributionManager());
        game.AddComponent(new TimeSpendCalculator());
        game.AddComponent(new SimplePooling());
        game.AddComponent(new Game.Challenges.DailyChallengeManager());
        game.AddComponent(new Game.Tutorial.TutorialController { ViewTemplate = Tutorial.TutorialTemplates.View });
        game.AddComponent(new Game.Challenges.PermanentTaskManager());
        game.AddComponent(new RateUsManager { storePage = ServicesConfig.Of(stage).StorePage });
        game.AddComponent(new Game.Notifications.LocalNotificationController());
        game.AddComponent(new BaseRemoteServicesManager());
        // The ad services are a child node of their own, not components on the game node, so
        // looking up a component on the game node itself does not reach them.
        game.AddChild(AdTemplates.Services());
        return game;
    }

    /// <summary>
    /// Stands in for the town field when no template exists for (0, 0): a bare node with a
    /// FieldView, enough for the main screen's template to be made.
    /// </summary>
    static readonly Template<FieldView> EmptyField = new("Field", static () => new Node("Field").With(new FieldView()));

    /// <summary>
    /// Makes the fixed-size interface root with a stretched Screens node inside. The navigation
    /// sits on the root and is given that inner node as its content, and BannerRoom sits on the
    /// same inner node.
    /// </summary>
    static Node Interface(FieldTemplates fields)
    {
        var ui = new Node("Interface");
        ui.AddComponent<ScreenSpace>();
        ui.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
        var content = new Node("Screens");
        content.EnsureRect().Stretch();
        ui.AddChild(content);
        content.AddComponent(new Game.Ads.BannerRoom());
        // The screen list is worked out once, here, with the field of (0, 0) as the main screen's
        // default.
        ui.AddComponent(new SimpleNavigation { content = content, basicLayer = OverlayTemplates.BasicLayer, screens = [.. Screens(fields.FieldOf(0, 0) ?? EmptyField)] });
        return ui;
    }
}
