namespace Tazmorin.Playtest.Bot;

// A round on the island map: back into the town being played, else the next town to open, else the boat.
public sealed partial class BotPlayer
{
    const string BoatName = "BoatView";
    /// <summary>How long the bot leaves a tile or the boat alone after a press on it led nowhere.</summary>
    static readonly TimeSpan TileRest = TimeSpan.FromMinutes(20);
    /// <summary>How long before the same reward, unlock, boat or way into town is pressed again.</summary>
    static readonly TimeSpan ClaimRest = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, TimeSpan> triedAt = [];

    Move Map(BotEyes eyes)
    {
        lastPress = "";
        wantMap = false;
        var skulls = eyes.Counter("Skulls") ?? 0;
        if (eyes.Button("Claim") is { } claim && Rested($"claim {claim.At.X:0},{claim.At.Y:0}", ClaimRest)) return Pressed(claim, "a reward on the map");
        foreach (var unlock in eyes.Taps.Where(static t => t.Name == "Unlock"))
            if (BotEyes.Number(unlock.Text) is { } price && price <= skulls && Rested($"unlock {unlock.At.X:0},{unlock.At.Y:0}", ClaimRest))
                return Pressed(unlock, $"opening a town for {price} skulls");
        if (eyes.Tap(BoatName) is { } boat && IsFull(boat.Text) && Rested("boat", ClaimRest)) return Pressed(boat, "the boat to the next island");
        if (eyes.Button("To town") is { } town && Rested("to town", ClaimRest)) return Pressed(town, "into town");
        foreach (var tile in eyes.Taps.Where(static t => t.Name == "LocationTile").OrderBy(static t => -t.At.Y))
        {
            if (!Rested($"tile {tile.At.X:0},{tile.At.Y:0}", TileRest)) continue;
            return Pressed(tile, "a town on the map");
        }
        return Move.None;
    }

    /// <summary>"4/4": every town of the island finished.</summary>
    static bool IsFull(string count)
    {
        var parts = count.Split('/');
        return parts.Length == 2 && parts[0].Trim() == parts[1].Trim();
    }

    /// <summary>True, and noted, when the thing was not tried lately.</summary>
    bool Rested(string key, TimeSpan rest)
    {
        if (triedAt.TryGetValue(key, out var at) && watch.Now - at < rest) return false;
        triedAt[key] = watch.Now;
        return true;
    }
}
