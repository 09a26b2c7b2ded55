using Tazmorin.Design.Core;
using Tazmorin.Design.Location;
using Tazmorin.Design.Map;
using Tazmorin.Engine.Drawing;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Content;

/// <summary>
/// What the game scene is built from out of the content folder: the designer assets, the towns and the island maps' layout,
/// with why a part could not be read. Reading it is pure work on files, so any thread may do it.
/// </summary>
public sealed record SceneContent(GameManagerAssets Assets, List<List<TownEntry>>? Towns, string? TownsError, MapContent? Map, string? MapError)
{
    public static SceneContent Read(string? contentFolder)
    {
        var assets = GameManagerContent.Load(contentFolder);
        if (contentFolder == null) return new SceneContent(assets, null, null, null, null);
        var islands = assets.Economy.islandsConfigs;
        // A library of its own, with nothing loaded, answers from the files alone; the stage's may be in use on the main thread.
        using var art = new ArtLibrary(contentFolder);
        var (towns, townsError) = Attempt(() => TownsContent.Load(contentFolder, islands, art.Has));
        var (map, mapError) = Attempt(() => LocationTilesContent.Load(contentFolder, islands));
        return new SceneContent(assets, towns, townsError, map, mapError);
    }

    static (T? Value, string? Error) Attempt<T>(Func<T> read) where T : class
    {
        try { return (read(), null); }
        catch (ContentException e) { return (null, e.Message); }
    }
}
