/*
 * Reads the map's building themes and starter supplies, and lets them through only when the whole
 * file holds together. Read has ConfigFile check the shape, runs Check for the rules between
 * entries, and calls Build only if Check found nothing; otherwise the result is empty. Check works
 * in two passes: it first gathers all theme keys and products, then tests each theme, cycle and
 * supply against them. Register is a separate later step that puts the result into the stage's
 * services for the map to find.
 */
using SkiaSharp;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;

namespace Tazmorin.Design.Content;

/// <summary>Loads the building themes of the island map and checks what their shape alone cannot tell: products that exist and are made, pictures on disk, sound colours.</summary>
public static class MapBuildingsContent
{
    public const string FileName = "map-buildings.json";
    /// <summary>Each theme shows three levels of its building.</summary>
    public const int LevelsPerTheme = 3;
    static readonly string Name = $"{ConfigFile.Folder}/{FileName}";
    /// <summary>
    /// For these effects the cycle's effectParam must be the key of a theme, which Check enforces.
    /// Other effects are free to use the parameter differently.
    /// </summary>
    static readonly LootItemConfig.EffectName[] ThemeEffects =
        [LootItemConfig.EffectName.AllowedBuilds, LootItemConfig.EffectName.MultipleProduceBuilds, LootItemConfig.EffectName.ExpandStockBuilds];
    /// <summary>Effects that multiply what a theme makes or holds: a cycle selling one must multiply by more than 1.</summary>
    static readonly LootItemConfig.EffectName[] GrowingEffects =
        [LootItemConfig.EffectName.MultipleProduceBuilds, LootItemConfig.EffectName.ExpandStockBuilds];

    /// <summary>The themes and starter supplies; empty when the file has faults, which are added to the list.</summary>
    public static MapBuildingsAssets Read(string contentFolder, LootConfig? loot, List<ContentProblem> problems)
    {
        var file = ConfigFile.Read<MapBuildingsFile>(contentFolder, FileName, problems);
        if (file == null) return MapBuildingsAssets.Empty;
        // A list of its own keeps faults from other files, already in the caller's list, from
        // emptying this result.
        var found = new List<ContentProblem>();
        // An art key is a path below the art folder without its ending, so "mill" stands for
        // art/mill.svg.
        Check(file, loot, found, art => File.Exists(Path.Combine(contentFolder, "art", art + ".svg")));
        problems.AddRange(found);
        return found.Count > 0 ? MapBuildingsAssets.Empty : Build(file);
    }

    /// <summary>Gives the map's designer data the themes and supplies, keeping the island layouts it already holds.</summary>
    public static void Register(Stage stage, MapBuildingsAssets assets)
    {
        // A new MapContent replaces the old one, so whatever is not copied across here is lost; a
        // member added to MapContent that must survive needs a line below. With none registered
        // yet, the islands start empty.
        var current = stage.Services.Find<MapContent>();
        stage.Services.Set(new MapContent
        {
            islands = current?.islands ?? [],
            buildingThemeConfigs = assets.Themes,
            starterSupplies = assets.StarterSupplies,
        });
    }

    /// <summary>
    /// Adds faults without changing the file. The art lookup is passed in, so the rules themselves
    /// do not touch the disk. With a null loot each level's product is reported, as none can be
    /// found in a catalogue.
    /// </summary>
    public static void Check(MapBuildingsFile file, LootConfig? loot, List<ContentProblem> problems, Func<string, bool> artExists)
    {
        void Fault(string path, string message) => problems.Add(new ContentProblem(Name, path, message));
        void Art(string path, string key)
        {
            if (string.IsNullOrWhiteSpace(key)) Fault(path, "a picture is needed");
            else if (!artExists(key)) Fault(path, $"names the art '{key}', but there is no art/{key}.svg");
        }

        if (file.themes.Count == 0) Fault("$.themes", "no building theme is given");
        var made = new HashSet<string>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        // Gathered before any theme is tested, because a cycle may name a theme or a product that
        // stands later in the file.
        foreach (var theme in file.themes)
        {
            keys.Add(theme.key);
            foreach (var level in theme.levelsInfos) made.Add(level.product);
        }
        var ruby = loot?.specialRuby.Name;
        // Declared outside the loop, so cycle keys must be unique across all themes and not just
        // within one.
        var cycleKeys = new HashSet<string>(StringComparer.Ordinal);
        for (var t = 0; t < file.themes.Count; t++)
        {
            var theme = file.themes[t];
            var at = $"$.themes[{t}]";
            // Only the repeats are reported. If themes 0 and 2 share a key, theme 0 finds itself
            // at 0, which is not below 0, while theme 2 also finds 0, which is below 2.
            if (string.IsNullOrWhiteSpace(theme.key)) Fault(at + ".key", "a theme needs a key");
            else if (file.themes.FindIndex(other => other.key == theme.key) < t) Fault(at + ".key", $"the key '{theme.key}' is given twice");
            Art(at + ".ImageBase", theme.ImageBase);
            // Build parses these same texts with SKColor.Parse, which throws on a bad one, so each
            // colour must be tested here first.
            foreach (var (field, value) in Colours(theme))
                if (!SKColor.TryParse(value, out _)) Fault($"{at}.{field}", $"'{value}' is not a colour");
            if (theme.levelsInfos.Count != LevelsPerTheme) Fault(at + ".levelsInfos", $"a theme has {LevelsPerTheme} levels, not {theme.levelsInfos.Count}");
            for (var l = 0; l < theme.levelsInfos.Count; l++)
            {
                var level = theme.levelsInfos[l];
                if (loot?.GetInfo(level.product) == null) Fault($"{at}.levelsInfos[{l}].product", $"the product '{level.product}' is not in the loot catalogue");
                // A level may leave its picture empty, unlike the theme's ImageBase above; once
                // given, it must exist.
                if (level.Image.Length > 0) Art($"{at}.levelsInfos[{l}].Image", level.Image);
                if (!(level.produceSeconds > 0)) Fault($"{at}.levelsInfos[{l}].produceSeconds", "a product takes some time to make");
            }
            if (theme.cycles.Count == 0) Fault(at + ".cycles", "a theme needs a production cycle");
            for (var c = 0; c < theme.cycles.Count; c++)
            {
                var cycle = theme.cycles[c];
                var cat = $"{at}.cycles[{c}]";
                if (!cycleKeys.Add(cycle.key)) Fault(cat + ".key", $"the cycle key '{cycle.key}' is given twice");
                if (ThemeEffects.Contains(cycle.effectName) && !keys.Contains(cycle.effectParam))
                    Fault(cat + ".effectParam", $"names the theme '{cycle.effectParam}', which is not among the themes");
                // Exactly 1 is refused too, since it would change nothing: 1.5 passes, while 1 and
                // 0.5 are reported.
                if (GrowingEffects.Contains(cycle.effectName) && !(cycle.GetEffectValue(0) > 1))
                    Fault(cat + ".effectValueBase", $"multiplies by {cycle.GetEffectValue(0)}, which takes away what the cycle sells");
                Items(cat + ".receipt", cycle.receipt);
                Items(cat + ".getted", cycle.getted);
            }
        }
        for (var i = 0; i < file.starterSupplies.Count; i++)
        {
            var item = file.starterSupplies[i];
            // The name must be a product some theme makes; being in the loot catalogue is not
            // enough. A missing name is reported in the same way.
            if (item.ItemName == null || !made.Contains(item.ItemName)) Fault($"$.starterSupplies[{i}].ItemName", $"'{item.ItemName}' is not a product of any theme");
            if (!(item.Count > 0)) Fault($"$.starterSupplies[{i}].Count", "a supply must hold something");
        }
        // An absent key reads as an empty list, so this also catches a file that never mentions
        // supplies.
        if (file.starterSupplies.Count == 0) Fault("$.starterSupplies", "a new island must hand out the products of its first building");

        // Applies to both what a cycle asks for and what it gives: each item must be the special
        // ruby or a product gathered in the first pass.
        void Items(string path, MapCycleItems items)
        {
            for (var i = 0; i < items.items.Count; i++)
            {
                var name = items.items[i].item;
                if (name != ruby && !made.Contains(name)) Fault($"{path}.items[{i}].item", $"'{name}' is not a product of any theme, so nobody could ever pay it");
            }
        }
    }

    /// <summary>
    /// Pairs each colour with its key in the JSON, so that the fault path points at the right
    /// member. A new colour belongs both here and in Build.
    /// </summary>
    static IEnumerable<(string Field, string Value)> Colours(MapThemeEntry theme)
    {
        yield return (nameof(theme.panelColor), theme.panelColor);
        yield return (nameof(theme.productColor), theme.productColor);
        yield return (nameof(theme.selectedProductColor), theme.selectedProductColor);
        yield return (nameof(theme.cyclesColor), theme.cyclesColor);
        yield return (nameof(theme.cyclesColorBlick), theme.cyclesColorBlick);
    }

    /// <summary>
    /// Call only with a file that passed Check. The level, cycle and supply lists are handed over
    /// as they are, not copied, so the assets share them with the file object.
    /// </summary>
    static MapBuildingsAssets Build(MapBuildingsFile file) => new(
        [.. file.themes.Select(static t => new MapBuildingConfig
        {
            key = t.key,
            group = t.group,
            title = t.title,
            description = t.description,
            themeLevel = t.themeLevel,
            startAllowed = t.startAllowed,
            ImageBase = t.ImageBase,
            panelColor = SKColor.Parse(t.panelColor),
            productColor = SKColor.Parse(t.productColor),
            selectedProductColor = SKColor.Parse(t.selectedProductColor),
            cyclesColor = SKColor.Parse(t.cyclesColor),
            cyclesColorBlick = SKColor.Parse(t.cyclesColorBlick),
            levelsInfos = t.levelsInfos,
            cycles = t.cycles,
            performanceModifier = t.performanceModifier,
            stockModifier = t.stockModifier,
        })],
        file.starterSupplies);
}
