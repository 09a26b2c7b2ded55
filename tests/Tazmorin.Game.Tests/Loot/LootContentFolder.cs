/*
 * Finds the game's content folder by walking up from the test binaries, and builds temporary
 * copies of its loot JSON that a test can spoil. An instance copies only config/loot*.json and
 * reaches the art through a link, so Edit and Write change the copies alone. Disposing it removes
 * the temporary folder.
 */
using System.Text.Json.Nodes;

namespace Tazmorin.Game.Tests.Loot;

/// <summary>The game's own content folder, and spoilable copies of its loot files that share its art.</summary>
public sealed class LootContentFolder : IDisposable
{
    public static string Game
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                // A folder named content is not enough: it must hold config, or the climb goes on.
                if (Directory.Exists(Path.Combine(candidate, "config"))) return candidate;
            }
            throw new DirectoryNotFoundException("No content folder above the tests.");
        }
    }

    public LootContentFolder()
    {
        Folder = Directory.CreateTempSubdirectory("taz-loot-content").FullName;
        Directory.CreateDirectory(Path.Combine(Folder, "config"));
        foreach (var file in Directory.GetFiles(Path.Combine(Game, "config"), "loot*.json"))
            File.Copy(file, Path.Combine(Folder, "config", Path.GetFileName(file)));
        Directory.CreateSymbolicLink(Path.Combine(Folder, "art"), Path.Combine(Game, "art"));
    }

    public string Folder { get; }

    string PathOf(string file) => Path.Combine(Folder, "config", file);

    public void Edit(string file, Action<JsonNode> change)
    {
        var node = JsonNode.Parse(File.ReadAllText(PathOf(file)))!;
        change(node);
        File.WriteAllText(PathOf(file), node.ToJsonString());
    }

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    public void Dispose()
    {
        // The recursive delete removes the art link itself, not the pictures behind it.
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
