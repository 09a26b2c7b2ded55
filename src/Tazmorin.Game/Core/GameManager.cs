using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Features;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Game.Core;

/// <summary>The game root: holds the designer's configuration of the whole game, loads the saves, starts the game and prices time and coins in rubies.</summary>
/// <remarks>
/// The registry's fields are set by the game scene from the content and only read by the code. Features whose assets are
/// not listed here add their fields in their own part of this class.
/// </remarks>
public sealed partial class GameManager : GameBase
{
    /// <summary>The cap of every ruby price of time.</summary>
    public const int MaxRubySpend = 999;
    /// <summary>Seconds that refill one life of the overlay's lives counter.</summary>
    public const double LiveOneFillTime = 600.0;
    public const double LivesMax = 5.0;

    // ---- the configuration registry, in the designer's order ----

    public ShopConfig shopConfig = new();
    public IReadOnlyList<GlobalMapConfig> islandsConfigs = [];
    public IReadOnlyList<LootItemConfig> universalProducts = [];
    public IReadOnlyList<MapLocationImage> locationImages = [];
    public PremiumTimeConfig defaultPremiumTimeConfig = new();
    public LocationBallanceConfig defaultBallanceConfig = new();
    public MapCostsConfig defaultMapCostsConfig = new();
    public InterstitialConfig defaultInterstitialConfig = new();
    public MonetizationConfig defaultMonetizationConfig = new();
    public AudioHitInfo? audioCollectCoins;
    public AudioHitInfo? audioCollectCoinsEnd;
    public AudioHitInfo? audioCollectRuby;
    public AudioHitInfo? audioCollectRubyEnd;
    public AudioHitInfo? audioLevelExpand;
    /// <summary>The height at which a dragged zombie floats, in world units.</summary>
    public float draggingHeight = 2;
    /// <summary>The mixer whose effects volume the sound option controls; none leaves the option without effect.</summary>
    public AudioMixer? audioMixer;
    /// <summary>The name of the mixer's exposed volume that the sound option sets.</summary>
    public string soundEffectsVolume = AudioMixer.StandardNames.EffectsVolume;
    public Camera? cameraToRender;

    /// <summary>The game root seen as the game manager; none before the game scene is made.</summary>
    public static new GameManager? Instance => GameBase.Instance as GameManager;

    /// <summary>The config of the island the player is on; none when the save points past the islands given.</summary>
    public GlobalMapConfig? ActiveIslandConfig => GetIslandConfig(GameSaves.Data.activeIsland);

    /// <summary>The config of the location the player is on; none when out of range.</summary>
    public LocationConfig? ActiveLevel => GetLocationConfig(GameSaves.Data.activeIsland, GameSaves.Data.GetIsland().activeLocation);

    public GlobalMapConfig? GetIslandConfig(int island) => island >= 0 && island < islandsConfigs.Count ? islandsConfigs[island] : null;

    /// <summary>A location's config, or none when the island or the location is out of range.</summary>
    public LocationConfig? GetLocationConfig(int island, int location) =>
        GetIslandConfig(island) is { } config && location >= 0 && location < config.LocationsConfigs.Count ? config.LocationsConfigs[location] : null;

    protected override BaseSettings CreateSettingsInstance() => new GameSettings();

    public override IRemoteConfigHolder? GetRemoteConfigInsctance() => RemoteConfigManager.Instance;

    /// <summary>Loads every save root before anything starts: the game save (carried to the current version), the inventory, the map and the features.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameBase.Instance != this) return;
        GameSaves.LoadAndCheck();
        LootSaves.Load();
        MapSaves.LoadAndCheck();
        FeaturesSaves.Load();
    }

    protected override void OnDestroyed()
    {
        StopSessionPrompt();
        UnsubscribeSetup();
    }
}
