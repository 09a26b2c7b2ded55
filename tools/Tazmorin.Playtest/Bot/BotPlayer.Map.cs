namespace Tazmorin.Playtest.Bot;

// A round on the island map: back into the town being played, else the next town to open, else the boat.
public sealed partial class BotPlayer
{
    const string BoatName = "BoatView";
    /// <summary>How long the bot leaves a tile or the boat alone after a press on it led nowhere.</summary>
    static readonly TimeSpan TileRest = TimeSpan.FromMinutes(20);
    /// <summary>How long before the same reward, unlock, boat or way into town is pressed again.</summary>
    static readonly TimeSpan ClaimRest = TimeSpan.FromMinutes(1);

    /// <summary>How long bought levels take to apply on the map, with their skulls landing on the counter.</summary>
    static readonly TimeSpan LevelsLand = TimeSpan.FromSeconds(4);
    /// <summary>How often the map is dragged to look for a boat that is not in sight.</summary>
    static readonly TimeSpan BoatLookEvery = TimeSpan.FromMinutes(2);
    /// <summary>Where a drag across the map starts, and the strides it takes in turn: down, up, up, down, and the same sideways.</summary>
    static readonly System.Numerics.Vector2 MapMiddle = new(270, 480);
    static readonly System.Numerics.Vector2[] PanWays = [new(0, 300), new(0, -300), new(0, -300), new(0, 300), new(-250, 0), new(250, 0), new(250, 0), new(-250, 0)];

    readonly Dictionary<string, TimeSpan> triedAt = [];
    int pans;

    Move Map(BotEyes eyes)
    {
        lastPress = "";
        if (wantMap)
        {
            // Bought levels apply as the map opens, and their skulls fly to the counter: the player watches them land
            // before choosing what they pay for.
            wantMap = false;
            hands.Watch(LevelsLand);
            var landed = Look();
            var unlocks = string.Join(", ", landed.Taps.Where(static t => t.Name == "Unlock").Select(static t => t.Text));
            Step($"watched the bought levels apply: {landed.Counter("Skulls") ?? 0} skulls, towns to open for [{unlocks}]");
            return Move.Stepped;
        }
        var skulls = eyes.Counter("Skulls") ?? 0;
        if (eyes.Button("Claim") is { } claim && Rested($"claim {claim.At.X:0},{claim.At.Y:0}", ClaimRest)) return Pressed(claim, "a reward on the map");
        foreach (var unlock in eyes.Taps.Where(static t => t.Name == "Unlock"))
            if (BotEyes.Number(unlock.Text) is { } price && price <= skulls && Rested($"unlock {unlock.At.X:0},{unlock.At.Y:0}", ClaimRest))
                return Pressed(unlock with { At = eyes.BarePlace(unlock) }, $"opening a town for {price} skulls");
        if (eyes.Tap(BoatName) is { } boat)
        {
            if (BoatReady(boat.Text) && Rested("boat", ClaimRest)) return Pressed(boat, "the boat to the next island");
        }
        else if (LookedLongEnough() && Rested(BoatLook, BoatLookEvery))
        {
            // The map may open on another part of the island, with the boat beyond the screen's edge: the player drags to look.
            var way = PanWays[pans++ % PanWays.Length];
            Step($"a drag across the map by {way.X:0},{way.Y:0}, looking for the boat");
            hands.Stroke([MapMiddle, MapMiddle + way]);
            hands.Watch(Beat);
            return Move.Stepped;
        }
        if (eyes.Button("To town") is { } town && Rested("to town", ClaimRest)) return Pressed(town, "into town");
        foreach (var tile in eyes.Taps.Where(static t => t.Name == "LocationTile").OrderBy(static t => -t.At.Y))
        {
            if (!Rested($"tile {tile.At.X:0},{tile.At.Y:0}", TileRest)) continue;
            return Pressed(tile, "a town on the map");
        }
        return Move.None;
    }

    /// <summary>The boat counts the island's finished towns ("2/4") until every one is; then it says so, or shows nothing once found.</summary>
    static bool BoatReady(string caption)
    {
        var parts = caption.Split('/');
        return parts.Length != 2 || !int.TryParse(parts[0], out var done) || !int.TryParse(parts[1], out var total) || done >= total;
    }

    const string BoatLook = "look for the boat";

    /// <summary>Whether the map has been in view, without its boat, for a while: at first there are towns to open and enter.</summary>
    bool LookedLongEnough()
    {
        triedAt.TryAdd(BoatLook, watch.Now);
        return watch.Now - triedAt[BoatLook] >= BoatLookEvery;
    }

    /// <summary>True, and noted, when the thing was not tried lately.</summary>
    bool Rested(string key, TimeSpan rest)
    {
        if (triedAt.TryGetValue(key, out var at) && watch.Now - at < rest) return false;
        triedAt[key] = watch.Now;
        return true;
    }
}
