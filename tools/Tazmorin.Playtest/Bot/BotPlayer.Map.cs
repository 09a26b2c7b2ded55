namespace Tazmorin.Playtest.Bot;

// A round on the island map: back into the town being played, else the next town to open, else the boat.
public sealed partial class BotPlayer
{
    const string BoatName = "BoatView";
    /// <summary>How long the bot leaves a tile or the boat alone after a press on it led nowhere.</summary>
    static readonly TimeSpan TileRest = TimeSpan.FromMinutes(20);

    readonly Dictionary<string, TimeSpan> triedAt = [];

    Move Map(BotEyes eyes)
    {
        lastPress = "";
        wantMap = false;
        if (eyes.Button("To town") is { } back) return Pressed(back, "back into town");
        foreach (var tile in eyes.Taps.Where(static t => t.Name == "LocationTile").OrderBy(static t => -t.At.Y))
        {
            if (!Rested($"tile {tile.At.X:0},{tile.At.Y:0}")) continue;
            return Pressed(tile, "a town on the map");
        }
        if (eyes.Tap(BoatName) is { } boat && Rested("boat")) return Pressed(boat, "the boat");
        return Move.None;
    }

    /// <summary>True, and noted, when the thing was not tried lately.</summary>
    bool Rested(string key)
    {
        if (triedAt.TryGetValue(key, out var at) && watch.Now - at < TileRest) return false;
        triedAt[key] = watch.Now;
        return true;
    }
}
