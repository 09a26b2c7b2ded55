namespace Tazmorin.Desktop.Hosting;

/// <summary>Finds the game's content (art, sounds, config, texts): beside the program, or in the source tree while developing.</summary>
public static class ContentFolder
{
    public static string Locate()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "config"))) return candidate;
        }
        return beside;
    }
}
