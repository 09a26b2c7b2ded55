using System.Numerics;

namespace Tazmorin.Playtest.Bot;

// A round in town: zombies tapped, a stroke across the field to collect, then the best thing to spend on.
public sealed partial class BotPlayer
{
    /// <summary>The bot saves for the next building, rather than upgrading, while its price is within this many times the coins held...</summary>
    const double SaveForBuildingWithin = 4;
    /// <summary>...unless an upgrade costs at most this share of that price, and so hardly delays it.</summary>
    const double UpgradeWhileSavingShare = 0.2;
    /// <summary>How long a building is held in upgrade mode, buying level after level.</summary>
    static readonly TimeSpan UpgradeHold = TimeSpan.FromSeconds(1.5);
    /// <summary>Least time between two visits to upgrade mode when nothing else was bought.</summary>
    static readonly TimeSpan UpgradeEvery = TimeSpan.FromSeconds(20);
    /// <summary>The same while every coin comes by hand: the player is there for each full bar anyway.</summary>
    static readonly TimeSpan UpgradeEveryByHand = TimeSpan.FromSeconds(5);
    /// <summary>Most buildings upgraded in one visit to upgrade mode.</summary>
    const int UpgradesPerVisit = 8;
    /// <summary>Most zombies tapped in one round.</summary>
    const int ZombiesPerRound = 12;
    /// <summary>Places on the field that a stroke may start from, where no building stands.</summary>
    static readonly Vector2[] FieldCorners = [new(30, 250), new(510, 250), new(30, 700), new(510, 700), new(270, 250), new(30, 480), new(510, 480), new(270, 720)];
    /// <summary>Taps on a building that is being raised, after the first on its price tag.</summary>
    const int BuildTaps = 3;

    /// <summary>An upgrade is bought only while it costs at most this share of the coins held: the rest is hoarded for the zombies to grow.</summary>
    const double UpgradeShare = 0.25;
    /// <summary>While no building collects by itself there is no hoard to grow, and upgrades may take every coin.</summary>
    const double UpgradeShareByHand = 1;
    /// <summary>The town is flattened once a destruction yields this many times the cups held.</summary>
    const double DestroyWhenYieldTimes = 1;
    readonly HashSet<string> cardZombies = [];
    TimeSpan lastUpgradeVisit = TimeSpan.FromDays(-1000);
    int upgradesThisVisit;
    /// <summary>The cheapest building still to raise, as its tag showed it last.</summary>
    double? nextBuildingPrice;
    /// <summary>The cheapest upgrade upgrade mode showed last; none seen yet reads as free.</summary>
    double cheapestUpgrade;

    Move Town(BotEyes eyes)
    {
        lastPress = "";
        if (eyes.Tap("Upgrade")!.Value.Text.Equals("Done", StringComparison.OrdinalIgnoreCase)) return UpgradeMode(eyes);
        upgradesThisVisit = 0;
        NoteTown(eyes);

        foreach (var zombie in eyes.TapsStarting("Zombie").Take(ZombiesPerRound).ToList())
        {
            Step($"a zombie at {zombie.At.X:0},{zombie.At.Y:0}");
            hands.Tap(zombie.At);
        }
        Collect(eyes);

        eyes = Look();
        if (eyes.Tap("Upgrade") == null) return Move.Stepped;
        var coins = eyes.Counter("Coins") ?? 0;
        var tag = eyes.Taps.Where(static t => t.Name == "Tag").Select(static t => (t, price: BotEyes.Number(t.Text) ?? double.MaxValue)).OrderBy(static p => p.price).FirstOrDefault();
        nextBuildingPrice = tag.t.Name != null ? tag.price : null;
        // The helper comes first: once its price is known, nothing but the free first building is raised before it.
        var helperFirst = !Automated && automationPrice != null && tag.price > 0;
        if (tag.t.Name != null && tag.price <= coins && !helperFirst) return Build(eyes, tag.t);

        if (Destroy(eyes) is { } destroyed) return destroyed;
        if (Shop(eyes, force: !Automated && automationPrice <= coins) is { } shopped) return shopped;

        var goal = helperFirst ? automationPrice : nextBuildingPrice;
        var saving = goal is { } p && p <= coins * SaveForBuildingWithin && cheapestUpgrade > p * UpgradeWhileSavingShare;
        var every = Automated ? UpgradeEvery : UpgradeEveryByHand;
        if (!saving && watch.Now - lastUpgradeVisit >= every && coins > 0 && cheapestUpgrade <= coins * UpgradeShareNow)
        {
            lastUpgradeVisit = watch.Now;
            return Pressed(eyes.Tap("Upgrade")!.Value, "upgrade mode");
        }
        return Move.Played;
    }

    /// <summary>A finger drawn across every building from a bare patch of the field: each full one is collected, and none is pressed.</summary>
    void Collect(BotEyes eyes)
    {
        var buildings = eyes.TapsStarting("Building").Where(eyes.Uncovered).OrderBy(static b => b.At.Y).Select(static b => b.At).ToList();
        if (buildings.Count == 0) return;
        var occupied = eyes.Taps.Where(static t => t.Name != "Ground").Select(static t => t.At).ToList();
        var start = FieldCorners.OrderByDescending(c => occupied.Min(o => Vector2.Distance(o, c))).First();
        Step($"a stroke from {start.X:0},{start.Y:0} across {buildings.Count} buildings");
        hands.Stroke([start, .. buildings]);
    }

    /// <summary>Notes which town is in play, by its banner, the topmost of that name; another town's automation price is no guide here.</summary>
    void NoteTown(BotEyes eyes)
    {
        var banner = eyes.Texts.Where(static t => t.Name == "Banner").OrderBy(static t => t.At.Y).FirstOrDefault().Text ?? "";
        if (banner.Length == 0 || banner == townName) return;
        townName = banner;
        automationPrice = null;
    }

    double UpgradeShareNow => Automated ? UpgradeShare : UpgradeShareByHand;

    Move Build(BotEyes eyes, BotEyes.Thing tag)
    {
        Press(tag, "a building's price tag");
        var plot = eyes.TapsStarting("Building").OrderBy(b => Vector2.Distance(b.At, tag.At)).FirstOrDefault();
        for (var i = 1; i < BuildTaps && plot.Name != null; i++)
        {
            hands.Watch(Beat);
            hands.Tap(plot.At);
        }
        hands.Watch(Beat);
        return Move.Bought;
    }

    Move UpgradeMode(BotEyes eyes)
    {
        var coins = eyes.Counter("Coins") ?? 0;
        var buildings = eyes.TapsStarting("Building").ToList();
        var cheapest = eyes.Taps.Where(static t => t.Name == "Cost")
            .Select(static c => (cost: c, price: BotEyes.Number(c.Text) ?? double.MaxValue))
            .Where(c => c.price <= coins * UpgradeShareNow)
            .OrderBy(static c => c.price)
            .FirstOrDefault();
        cheapestUpgrade = eyes.Taps.Where(static t => t.Name == "Cost").Select(static c => BotEyes.Number(c.Text) ?? double.MaxValue).DefaultIfEmpty(0).Min();
        if (cheapest.cost.Name == null || buildings.Count == 0 || upgradesThisVisit >= UpgradesPerVisit)
            return Pressed(eyes.Tap("Upgrade")!.Value, "out of upgrade mode");
        upgradesThisVisit++;
        // The cost plate answers for its building and is drawn over the field, while a building's own middle is often under
        // a neighbour or a passing zombie: the plate is what is held, unless the bottom row stands over it.
        var cost = cheapest.cost;
        var building = buildings.OrderBy(b => Vector2.Distance(b.At, cost.At)).First();
        Step($"an upgrade of {building.Name} for {cost.Text}, holding {coins:0.###e0} coins");
        hands.Hold(eyes.Uncovered(cost) ? cost.At : eyes.BarePlace(building), UpgradeHold);
        hands.Watch(Beat);
        return Move.Bought;
    }

    /// <summary>Flattens the town when the cups it would yield at least match the cups held, so that their gain bonus doubles,
    /// or when the destroy button says the town can be finished.</summary>
    Move? Destroy(BotEyes eyes)
    {
        var texts = eyes.Texts.Where(static t => t.Path.Contains("/Destroy/", StringComparison.Ordinal)).ToList();
        if (texts.Count == 0) return null;
        var finish = texts.Any(static t => t.Text.Equals("Finish", StringComparison.OrdinalIgnoreCase));
        var yield = texts.Select(static t => t.Text.StartsWith('+') ? BotEyes.Number(t.Text) : null).FirstOrDefault(static n => n != null) ?? 0;
        var cups = eyes.Counter("Cups") ?? 0;
        if (!finish && (yield < 1 || yield < cups * DestroyWhenYieldTimes)) return null;
        var button = eyes.Taps.LastOrDefault(static t => t.Path.Contains("/Destroy/", StringComparison.Ordinal));
        if (button.Name == null) return null;
        if (!finish)
        {
            watch.CountDestruction();
            // The flattened town is raised again from nothing: its automation is gone, and its price starts over.
            automatedTowns.Remove(townName);
            automationPrice = null;
        }
        return Pressed(button, finish ? "finishing the town" : $"flattening the town for {yield} cups, holding {cups}");
    }
}
