using System.Globalization;
using System.Text.Json;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Services;

/// <summary>The game's translations: one table of key and text per language, the current language, and English or the key itself where a text is missing.</summary>
/// <remarks>Tables live in the texts folder as <c>&lt;code&gt;.json</c>, each one flat object; a table is read when first needed.</remarks>
public sealed class Localization
{
    public const string FolderName = "texts";
    public const string English = "en";

    sealed class Holder
    {
        public Localization? Localization;
    }

    readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = new(StringComparer.OrdinalIgnoreCase);
    readonly ILogSink log;
    readonly string? folder;
    string current;
    string[]? fileCodes;
    readonly Dictionary<string, string> resolved = new(StringComparer.Ordinal);

    /// <summary>Translations over a folder of tables (none: only tables added in code), starting in the system's language when there is a table for it.</summary>
    public Localization(string? folder, ILogSink log, string? systemLanguage = null)
    {
        this.folder = folder;
        this.log = log;
        SystemLanguageCode = NormaliseSystem(systemLanguage ?? CultureInfo.CurrentUICulture.Name);
        current = DefaultLanguageCode;
    }

    public static Localization Of(Stage stage)
    {
        var holder = stage.Statics.Get<Holder>();
        return holder.Localization ??= new Localization(stage.Options.ContentFolder is { } content ? Path.Combine(content, FolderName) : null, stage.Log);
    }

    public static Localization Current => Of(Stage.Current);

    /// <summary>Raised with the new code when the current language changes.</summary>
    public event Action<string>? LanguageChanged;

    /// <summary>The device's language code, whether or not there is a table for it.</summary>
    public string SystemLanguageCode { get; }

    /// <summary>The system's language when there is a table for it, else English.</summary>
    public string DefaultLanguageCode => IsAvailable(SystemLanguageCode) ? SystemLanguageCode : English;

    /// <summary>The codes of the languages that have a table, in order.</summary>
    public IReadOnlyList<string> AvailableLanguages
    {
        get
        {
            fileCodes ??= folder != null && Directory.Exists(folder)
                ? [.. Directory.EnumerateFiles(folder, "*.json").Select(static f => Path.GetFileNameWithoutExtension(f))]
                : [];
            var codes = new SortedSet<string>(fileCodes, StringComparer.Ordinal);
            foreach (var (code, table) in tables) if (table.Count > 0 || fileCodes.Contains(code)) codes.Add(code);
            return [.. codes];
        }
    }

    public bool IsAvailable(string code) => AvailableLanguages.Contains(code, StringComparer.OrdinalIgnoreCase);

    /// <summary>The language texts are given in; any code is taken, and one without a table shows English.</summary>
    public string CurrentLanguageCode
    {
        get => current;
        set
        {
            value ??= "";
            if (string.Equals(current, value, StringComparison.Ordinal)) return;
            current = value;
            LanguageChanged?.Invoke(value);
        }
    }

    /// <summary>Adds or replaces a language's table from code.</summary>
    public void Add(string code, IReadOnlyDictionary<string, string> table)
    {
        tables[code] = table;
        resolved.Clear();
    }

    /// <summary>The text of a key in the current language, else in English.</summary>
    public bool TryGetTranslation(string key, out string text) => TryGetTranslation(key, current, out text);

    /// <summary>The text of a key in a language, given by code or by its English name ("German"), else in English.</summary>
    public bool TryGetTranslation(string key, string language, out string text)
    {
        var code = CodeOf(language);
        if (Table(code).TryGetValue(key, out text!)) return true;
        return !string.Equals(code, English, StringComparison.OrdinalIgnoreCase) && Table(English).TryGetValue(key, out text!);
    }

    /// <summary>The text of a key in the current language, else in English, else the key itself.</summary>
    public string Translate(string key) => TryGetTranslation(key, out var text) ? text : key;

    /// <summary>Keys of the English table that a language has no text for.</summary>
    public IEnumerable<string> MissingKeys(string code)
    {
        var table = Table(code);
        return Table(English).Keys.Where(k => !table.ContainsKey(k)).Order(StringComparer.Ordinal);
    }

    public IReadOnlyDictionary<string, string> Table(string code)
    {
        if (tables.TryGetValue(code, out var table)) return table;
        table = Load(code);
        tables[code] = table;
        return table;
    }

    // A language is named by its code, or by its English name; what a name stands for is found once and kept.
    string CodeOf(string language)
    {
        if (resolved.TryGetValue(language, out var known)) return known;
        var code = language;
        if (Table(language).Count == 0)
            foreach (var c in AvailableLanguages)
                if (string.Equals(EnglishName(c), language, StringComparison.OrdinalIgnoreCase)) { code = c; break; }
        resolved[language] = code;
        return code;
    }

    static string? EnglishName(string code)
    {
        try { return CultureInfo.GetCultureInfo(code).EnglishName; }
        catch (CultureNotFoundException) { return null; }
    }

    string NormaliseSystem(string culture)
    {
        if (culture.Length == 0) return English;
        if (IsAvailable(culture)) return culture;
        var dash = culture.IndexOf('-');
        return (dash > 0 ? culture[..dash] : culture).ToLowerInvariant();
    }

    IReadOnlyDictionary<string, string> Load(string code)
    {
        var file = $"{FolderName}/{code}.json";
        var path = folder == null || code.Length == 0 || code.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 ? null : Path.Combine(folder, code + ".json");
        if (path == null || !File.Exists(path)) return new Dictionary<string, string>();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{file}: the file must hold one object of key and text.");
            var table = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.String) throw new InvalidDataException($"{file}: \"{p.Name}\": the text must be a string.");
                if (!table.TryAdd(p.Name, p.Value.GetString()!)) throw new InvalidDataException($"{file}: \"{p.Name}\": the key is given twice.");
            }
            return table;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, e is JsonException ? $"Can't load texts {file}: {e.Message}" : $"Can't load texts: {e.Message}");
            return new Dictionary<string, string>();
        }
    }
}
