using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Controllers;

/// <summary>The game's settings: the base options with the languages that the game's translations hold.</summary>
public class GameSettings : GameBase.BaseSettings
{
    const string DefaultTitle = "<i>Default</i>";

    /// <summary>The names shown for the languages, in the order the list offers them.</summary>
    static readonly (string Code, string Title)[] Names =
    [
        ("en", "English"),
        ("de", "German"),
        ("ru", "Russian"),
        ("it", "Italian"),
        ("es", "Spanish"),
        ("fr", "French"),
        ("ja", "Japanese"),
        ("ko", "Korean"),
        ("pt", "Portuguese"),
    ];

    public override Lang[] GetAvailableLanguages()
    {
        var known = KnownLanguages();
        var result = new Lang[known.Count];
        for (var i = 0; i < known.Count; i++) result[i] = new Lang { Value = known[i].Code, Title = known[i].Title };
        return result;
    }

    /// <summary>The device's default first (alone off the stage's thread), then every language with a translation table: the named ones in their order, any other after them by code.</summary>
    static List<(string Code, string Title)> KnownLanguages()
    {
        var tables = Stage.CurrentOrNone is { } stage ? Localization.Of(stage).AvailableLanguages : [];
        var result = new List<(string Code, string Title)> { ("", DefaultTitle) };
        foreach (var (code, title) in Names)
            if (tables.Contains(code, StringComparer.OrdinalIgnoreCase)) result.Add((code, title));
        foreach (var code in tables)
            if (!Array.Exists(Names, n => string.Equals(n.Code, code, StringComparison.OrdinalIgnoreCase))) result.Add((code, code));
        return result;
    }
}
