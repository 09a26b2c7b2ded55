namespace Tazmorin.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>The data folder: saves, preferences, logs; the user's application-data folder unless given.</summary>
    public required string DataFolder { get; init; }
    /// <summary>Shows the debug panel with cheats and test screens.</summary>
    public bool Debug { get; init; }

    public static string DefaultDataFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(root, "Tazmorin");
    }
}
