/*
 * Reads the configuration files into one GameManagerAssets, passing a single problem list through
 * the readers so that a fault in one does not stop the rest. The shop and the loot are read first
 * because the offers need both, and the features and map buildings need the loot's configuration.
 */
using Tazmorin.Design.Content;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot.Content;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Core;

/// <summary>Loads the game manager's designer assets from <c>content/config</c>, checking every file whole.</summary>
/// <remarks>Each file stands alone: a faulty one is named by file and place, and its part of the game keeps the built-in defaults.</remarks>
public static class GameManagerContent
{
    public const string ShopFileName = "shop.json";
    public const string PremiumTimeFile = "premium-time.json";
    public const string InterstitialFile = "interstitial.json";
    public const string MonetizationFile = "monetization.json";
    public const string MapCostsFile = "map-costs.json";

    public static GameManagerAssets Load(string? contentFolder)
    {
        var problems = new List<ContentProblem>();
        if (contentFolder == null)
        {
            // Without a folder nothing is read, and this is the only problem listed.
            problems.Add(new ContentProblem(ConfigFile.Folder, "$", "the game has no content folder"));
            return Defaults(problems);
        }
        // A null from the reader becomes a default shop, so the offers reader gets a shop either
        // way; the loot, by contrast, may reach it as null.
        var shop = ConfigFile.Read<ShopFile>(contentFolder, ShopFileName, problems) ?? new();
        var economy = EconomyContent.Read(contentFolder, problems);
        var loot = ReadLoot(contentFolder, problems);
        // The initialisers run from top to bottom, and Problems takes the list itself, so it holds
        // what every reader above added.
        return new GameManagerAssets
        {
            Economy = economy,
            Shop = shop,
            PremiumTime = ConfigFile.Read<PremiumTimeConfig>(contentFolder, PremiumTimeFile, problems) ?? new(),
            Interstitial = ConfigFile.Read<InterstitialConfig>(contentFolder, InterstitialFile, problems) ?? new(),
            Monetization = ConfigFile.Read<MonetizationConfig>(contentFolder, MonetizationFile, problems) ?? new(),
            MapCosts = ConfigFile.Read<MapCosts>(contentFolder, MapCostsFile, problems) ?? new(),
            Loot = loot,
            Features = FeaturesContent.Read(contentFolder, loot?.Config, problems),
            Offers = OffersContent.Read(contentFolder, loot, shop, problems),
            MapBuildings = MapBuildingsContent.Read(contentFolder, loot?.Config, problems),
            Problems = problems,
        };
    }

    /// <summary>
    /// The loader throws its faults together, so they are copied into the shared list and null
    /// stands for no loot. Other exceptions pass through to the caller.
    /// </summary>
    static LootContent? ReadLoot(string contentFolder, List<ContentProblem> problems)
    {
        try { return LootContentLoader.Load(contentFolder); }
        catch (LootContentException e)
        {
            problems.AddRange(e.Problems.Select(static p => new ContentProblem(p.File, p.Path, p.Message)));
            return null;
        }
    }

    /// <summary>
    /// Loot, Features, Offers and MapBuildings are not set here and keep the initial values
    /// GameManagerAssets gives them.
    /// </summary>
    static GameManagerAssets Defaults(List<ContentProblem> problems) => new()
    {
        Economy = new EconomyAssets(new(), []),
        Shop = new(),
        PremiumTime = new(),
        Interstitial = new(),
        Monetization = new(),
        MapCosts = new(),
        Problems = problems,
    };
}
