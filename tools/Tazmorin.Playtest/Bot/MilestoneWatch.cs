using Tazmorin.Game.Core;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Bot;

/// <summary>Reads the saves after each of the bot's moves and notes each step of the road the first time it is reached.</summary>
/// <remarks>It only looks: the bot plays by what the screen shows, and this tells when its play reached somewhere.</remarks>
public sealed class MilestoneWatch(HeadlessGame game, BotPace pace, TextWriter output)
{
    readonly DateTimeOffset start = game.Clock.GetUtcNow();
    readonly HashSet<string> seen = [];
    /// <summary>When the latest town was opened, the first on the install.</summary>
    TimeSpan lastOpening;

    public List<Milestone> Reached { get; } = [];
    public TimeSpan Now => game.Clock.GetUtcNow() - start;
    public int Island { get; private set; }
    public int Chapter { get; private set; }
    /// <summary>Towns finished, over every island.</summary>
    public int TownsFinished { get; private set; }
    /// <summary>Towns opened after the first.</summary>
    public int TownsUnlocked { get; private set; }
    public int Destructions { get; private set; }

    public void Check()
    {
        using (game.Stage.Enter())
        {
            if (Tazmorin.Platform.Utils.DataSaves<GameSavesData>.Data is not { } data) return;
            Chapter = data.chapter;
            Island = data.activeIsland;
            var island = data.GetIsland();
            var town = island.GetLocation(island.activeLocation);
            if (town.coins.Value > 0 || town.coinsTotal > 0) Note("first coin", PacingAim.FirstCoin);
            var first = island.GetLocation(0);
            var buildings = first.AllBuilds();
            if (buildings.Count > 1 && buildings[1].isBuilded) Note("second building", PacingAim.SecondBuilding);
            if (buildings.Any(static b => b.isAutomate)) Note("automation", PacingAim.Automation);
            if (first.cupShopBuyedIndex > 0 || first.cupShopIndex > 1) Note("first level", PacingAim.FirstLevel);
            if (first.cups.Value > 0) Note("first destruction", null);
            var key = $"c{data.chapter}";
            foreach (var index in island.unlockedLocations.Prepend(0).Distinct().Order())
            {
                var label = $"chapter {data.chapter + 1} island {data.activeIsland + 1} town {index + 1}";
                if (index == 0 || seen.Contains(key + label + " opened")) continue;
                // A town's time is the time from its own opening to the next one's, as the pacing counts it.
                var aim = data.chapter == 0 ? PacingAim.Town(pace, data.activeIsland, index - 1) : null;
                NoteSpan($"{label} opened", Now - lastOpening, aim, key);
                lastOpening = Now;
                TownsUnlocked++;
            }
            foreach (var index in island.unlockedLocations.Prepend(0).Distinct())
            {
                var label = $"chapter {data.chapter + 1} island {data.activeIsland + 1} town {index + 1}";
                if (island.GetLocation(index).isComplete && NoteSpan($"{label} finished", Now, null, key)) TownsFinished++;
            }
            if ((data.activeIsland > 0 || data.chapter > 0) && !seen.Contains(key + $"chapter {data.chapter + 1} island {data.activeIsland + 1} reached"))
                lastOpening = Now;
            if (data.activeIsland > 0 || data.chapter > 0)
                Note($"chapter {data.chapter + 1} island {data.activeIsland + 1} reached", data.chapter == 0 ? PacingAim.Island(pace, data.activeIsland) : null, key);
            if (data.chapter > 0) Note($"chapter {data.chapter + 1} reached", PacingAim.Chapter(pace), key);
        }
    }

    public void CountDestruction() => Destructions++;

    bool Note(string name, TimeSpan? aim, string scope = "") => NoteSpan(name, Now, aim, scope);

    bool NoteSpan(string name, TimeSpan span, TimeSpan? aim, string scope)
    {
        if (!seen.Add(scope + name)) return false;
        var milestone = new Milestone(name, Now, span, aim);
        Reached.Add(milestone);
        output.WriteLine($"  {Clock(milestone.At),12}  {name}");
        return true;
    }

    public static string Clock(TimeSpan t) =>
        t.TotalDays >= 1 ? $"{(int)t.TotalDays}d {t.Hours:00}h{t.Minutes:00}m" : t.TotalHours >= 1 ? $"{(int)t.TotalHours}h{t.Minutes:00}m{t.Seconds:00}s" : $"{t.Minutes}m{t.Seconds:00}s";
}
