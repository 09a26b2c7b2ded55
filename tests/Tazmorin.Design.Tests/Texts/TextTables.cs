using Tazmorin.Engine.Services;

namespace Tazmorin.Design.Tests.Texts;

/// <summary>The game's own translation tables, read by the engine's localization from the repository's content folder.</summary>
sealed class TextTables
{
    /// <summary>The languages the player can pick in the settings, English first.</summary>
    public static readonly string[] Languages = ["en", "de", "ru", "it", "es", "fr", "ja", "ko", "pt"];

    readonly Localization texts;

    public TextTables()
    {
        texts = new Localization(Folder(), Log, Localization.English);
    }

    /// <summary>What the localization complained of while reading the tables.</summary>
    public MemoryLogSink Log { get; } = new();

    public IReadOnlyList<string> Available => texts.AvailableLanguages;

    public IReadOnlyDictionary<string, string> Table(string code) => texts.Table(code);

    public IReadOnlyDictionary<string, string> English => Table(Localization.English);

    /// <summary>The texts folder of the nearest content folder above the tests.</summary>
    public static string Folder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var folder = Path.Combine(dir.FullName, "content", Localization.FolderName);
            if (Directory.Exists(folder)) return folder;
        }
        throw new DirectoryNotFoundException("No content/texts folder above " + AppContext.BaseDirectory);
    }
}
