namespace Tazmorin.Design.Tests.Content;

/// <summary>The game's own content folder, found from the test's output up through the source tree.</summary>
public static class GameContent
{
    public static string Folder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (Directory.Exists(Path.Combine(candidate, "config"))) return candidate;
            }
            throw new DirectoryNotFoundException("No content folder above the tests.");
        }
    }

    /// <summary>A content folder of its own with the game's config files, for a test to spoil.</summary>
    public static string Copy()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tazmorin-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "config"));
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, "config"))) File.Copy(file, Path.Combine(folder, "config", Path.GetFileName(file)));
        return folder;
    }
}
