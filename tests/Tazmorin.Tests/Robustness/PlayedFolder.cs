using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Monkey;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Robustness;

/// <summary>A data folder of a late game on the production map that has been played and closed, so that every data file the game keeps is on disk.</summary>
public sealed class PlayedFolder : IDisposable
{
    static readonly TimeSpan Played = TimeSpan.FromSeconds(8);

    readonly string folder = Directory.CreateTempSubdirectory("taz-played").FullName;
    readonly List<string> copies = [];

    public PlayedFolder()
    {
        new MonkeyStart(PlacingSaves.Built, NewMap: true).WriteTo(folder, MonkeyRun.Begin);
        using var game = new HeadlessGame(folder, 1, MonkeyRun.Begin);
        game.Run(Played);
        game.Quit();
        if (game.Errors.Count > 0) throw new InvalidOperationException($"the played folder logged an error: {game.Errors[0]}");
    }

    /// <summary>When the folder's game was closed: a game started on a copy starts a little later.</summary>
    public static DateTimeOffset ClosedAt => MonkeyRun.Begin + Played + TimeSpan.FromMinutes(1);

    /// <summary>A fresh copy of the folder, removed with this fixture.</summary>
    public string Copy()
    {
        var copy = Directory.CreateTempSubdirectory("taz-damaged").FullName;
        foreach (var file in Directory.GetFiles(folder)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        lock (copies) copies.Add(copy);
        return copy;
    }

    public void Dispose()
    {
        foreach (var path in copies.Append(folder))
        {
            try { Directory.Delete(path, recursive: true); }
            catch (IOException) { }
        }
    }
}
