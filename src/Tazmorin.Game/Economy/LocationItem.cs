/*
 * Answers what a location's buildings, coins and purchase checks amount to, by combining its
 * config with the save. The constructor settles the index, island and config; the building list is
 * made on first use and then shared by the gain and buying methods. Coin totals are summed from
 * the buildings on each call, and the affordability checks compare them with a building's price.
 */
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Economy;

/// <summary>The runtime model of one location of the active island; all its state lives in the save.</summary>
public sealed partial class LocationItem
{
    /// <summary>The cup price of the first cup-shop level unless the location's config sets another; each later level costs ten times more.</summary>
    public const double UpgradeItemPriceBase = 10;
    const string FallbackTitle = "Some Place";

    List<BuildingItem>? builds;

    public LocationItem(int index, LocationConfig? config = null)
    {
        Index = index;
        Island = GameSaves.Data.activeIsland;
        // Without a passed config or a GameManager instance this stays null, and the location then
        // counts as having no buildings.
        Config = config ?? GameManager.Instance?.GetLocationConfig(Island, index);
    }

    public int Index { get; }
    public int Island { get; }
    public LocationConfig? Config { get; }

    public LevelData Data => GameSaves.Data.GetIsland().GetLocation(Index);
    /// <summary>
    /// Index of the last building: 5 buildings give 4, and a missing config gives -1.
    /// </summary>
    public int MaxLevel => (Config?.BuildingsCount ?? 0) - 1;
    public float bonusesModifier => Data.globalBonuses + 1;

    public List<BuildingItem> GetBuilds()
    {
        // Later calls return this same list, so a caller that changes it changes it for every
        // method here.
        if (builds != null) return builds;
        builds = [];
        for (var i = 0; i < (Config?.BuildingsCount ?? 0); i++) builds.Add(new BuildingItem(this, i));
        return builds;
    }

    public string GetTitle()
    {
        var title = Config?.fieldTemplate?.Title;
        var name = string.IsNullOrEmpty(title) ? FallbackTitle : title;
        // A null or empty title looks up "Names/Loc/Some Place".
        return TextsManagerStatic.ToText("Names/Loc/" + name, name);
    }

    // ---- gain ----

    /// <summary>Coins waiting in all the buildings.</summary>
    public double GetBuildsGain()
    {
        var sum = 0.0;
        foreach (var b in GetBuilds()) sum += b.ProducedGain;
        return sum;
    }

    /// <summary>Coins a second of the automated buildings.</summary>
    public double GetGainPerTime()
    {
        var sum = 0.0;
        foreach (var b in GetBuilds()) if (b.IsBuilded) sum += b.GainPerTime;
        return sum;
    }

    public double GetCoins(bool withUncoverGain) => Data.coins.Value + (withUncoverGain ? GetBuildsGain() : 0);

    public GainModifierInfo GetGainModifierInfo()
    {
        // Building 0 stands for the whole location, so at least one building must exist; an empty
        // list throws here.
        var first = GetBuilds()[0];
        return new GainModifierInfo(first.ResultGainPercentPerCup, first.SkullsGainModifier, first.BoostXsGainModifier);
    }

    // ---- buying ----

    public bool IsAllLocationBuilded() => GetBuilds().TrueForAll(static b => b.IsBuilded);

    public bool GetCanBuyBuild(bool withUncoverGain)
    {
        // Only the first unbuilt building in index order counts, even if a later one is cheaper;
        // when all are built the answer is false.
        var next = GetBuilds().Find(static b => !b.Data.isBuilded);
        return next != null && next.FullPrice(true) <= GetCoins(withUncoverGain);
    }

    public bool CanUpgradeLastBuild(bool withUncoverGain, float modifierLag)
    {
        var last = GetBuilds().FindLast(static b => b.IsBuilded && (b.BuildingIndex == 0 || b.Data.isAutomate));
        // The lag scales the cost: at cost 100 and lag 1.5, 150 coins are needed.
        return last != null && GetCoins(withUncoverGain) >= last.UpgradeCost * modifierLag;
    }
}
