/*
 * Holds typed settings in a dictionary that the constructor fills from a JSON file and that
 * getters and setters then work on in memory. Setters only mark the object dirty; nothing reaches
 * the disk until Save is called, which serializes the whole dictionary and replaces the file.
 * Loading and saving share the last known file bytes, so that a save that would change nothing is
 * skipped. There is no locking, so calls must not overlap across threads.
 */
using System.Globalization;
using System.Text.Json;

namespace Tazmorin.Engine.Services;

/// <summary>The device's named settings: text, whole and real values by key, kept in one file of the data folder.</summary>
/// <remarks>Changes are written at the end of the frame that made them, on pause and on quit; a damaged file is moved aside and the game starts on defaults.</remarks>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    /// <summary>Seconds to wait before trying again after a failed write.</summary>
    const double RetrySeconds = 5;

    enum Kind { Text, Whole, Real }

    /// <summary>
    /// Only the field that Kind names carries a value; the others stay at "" or 0, so that record
    /// equality in Put compares like with like.
    /// </summary>
    readonly record struct Entry(Kind Kind, string Text, long Whole, double Real);

    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    readonly string? path;
    readonly ILogSink log;
    /// <summary>
    /// The file's content as last loaded whole or written; null until then, which makes the next
    /// dirty save write.
    /// </summary>
    byte[]? lastWritten;
    bool dirty;
    DateTime retryAfter;

    public Preferences(string? path, ILogSink log)
    {
        this.path = path;
        this.log = log;
        Load();
    }

    public bool IsDirty => dirty;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (entries.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        entries.Clear();
        dirty = true;
    }

    /// <summary>
    /// Answers any kind as text. A float is stored widened to double, so 0.1f reads back as
    /// "0.10000000149011612".
    /// </summary>
    public string GetString(string key, string defaultValue = "") => entries.TryGetValue(key, out var e) ? e.Kind switch
    {
        Kind.Text => e.Text,
        Kind.Whole => e.Whole.ToString(CultureInfo.InvariantCulture),
        _ => e.Real.ToString("R", CultureInfo.InvariantCulture),
    } : defaultValue;

    /// <summary>
    /// Files may hold a 64-bit whole, which is clamped: 3000000000 reads as 2147483647. Real and
    /// text entries give the default, with no conversion.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => entries.TryGetValue(key, out var e) && e.Kind == Kind.Whole ? (int)Math.Clamp(e.Whole, int.MinValue, int.MaxValue) : defaultValue;

    /// <summary>
    /// Takes whole entries too, so a stored 3 reads as 3.0; text gives the default.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0) => entries.TryGetValue(key, out var e) && e.Kind is Kind.Real or Kind.Whole ? (float)(e.Kind == Kind.Real ? e.Real : e.Whole) : defaultValue;

    public void SetString(string key, string value) => Put(key, new Entry(Kind.Text, value ?? "", 0, 0));
    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Whole, "", value, 0));
    public void SetFloat(string key, float value) => Put(key, new Entry(Kind.Real, "", 0, value));

    void Put(string key, Entry entry)
    {
        // An equal value leaves the flag alone, NaN over NaN included. A change of kind counts as
        // a change, even from whole 1 to real 1.
        if (entries.TryGetValue(key, out var old) && old == entry) return;
        entries[key] = entry;
        dirty = true;
    }

    /// <summary>Writes the file when something changed; a failed write is logged and tried again later.</summary>
    public void Save(DateTime now = default)
    {
        // Without a path the settings live in memory only, and the flag is simply cleared.
        if (!dirty || path == null) { dirty = dirty && path != null; return; }
        // After a failure, timed calls return early until the wait is over, with the flag still
        // set. A call without a time tries at once.
        if (now != default && now < retryAfter) return;
        var bytes = Serialize();
        // Catches a setting changed and then changed back, such as 1 to 2 to 1: dirty, but with
        // the same bytes.
        if (lastWritten != null && bytes.AsSpan().SequenceEqual(lastWritten)) { dirty = false; return; }
        try
        {
            // Denied access arrives as an IOException too, so the catch below covers it; the flag
            // stays set and the change is not lost.
            SafeFile.Write(path, bytes);
            lastWritten = bytes;
            dirty = false;
        }
        catch (IOException e)
        {
            retryAfter = now == default ? default : now.AddSeconds(RetrySeconds);
            log.Write(LogLevel.Error, $"Can't save preferences {Path.GetFileName(path)}: {e.Message}");
        }
    }

    byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, since that flushes its last
        // bytes.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            // Sorting by key makes equal settings give equal bytes whatever the order of
            // insertion, which the comparison in Save relies on.
            foreach (var (key, e) in entries.OrderBy(static p => p.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject(key);
                switch (e.Kind)
                {
                    case Kind.Text: w.WriteString("text", e.Text); break;
                    case Kind.Whole: w.WriteNumber("int", e.Whole); break;
                    default:
                        // JSON has no number form for NaN or the infinities, and WriteNumber
                        // throws on them, so they go out as strings that TryRead parses back.
                        if (double.IsFinite(e.Real)) w.WriteNumber("float", e.Real);
                        else w.WriteString("float", e.Real.ToString(CultureInfo.InvariantCulture));
                        break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    void Load()
    {
        if (path == null) return;
        // A missing file gives null and an empty, unchanged start; one that exists but cannot be
        // opened throws out of the constructor.
        var bytes = SafeFile.Read(path);
        if (bytes == null) return;
        string problem;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the root is not an object");
            var unreadable = new List<string>();
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (TryRead(p.Value, out var entry)) entries[p.Name] = entry;
                else unreadable.Add(p.Name);
            }
            if (unreadable.Count == 0)
            {
                lastWritten = bytes;
                return;
            }
            // The readable settings are kept and written anew; the file goes aside so that the rest is not lost to the next save.
            problem = $"entries of no known form: {string.Join(", ", unreadable.Take(ShownKeys))}";
            dirty = true;
        }
        catch (JsonException e)
        {
            // The flag stays false here, unlike for a partly readable file, so no new file is
            // written until a setting changes.
            entries.Clear();
            problem = e.Message;
        }
        // A damaged file that cannot be moved aside would be overwritten by the next save: stop rather than lose it.
        var aside = SafeFile.MoveAside(path) ?? throw new DataFileException(path, "it is damaged and could not be moved aside");
        log.Write(LogLevel.Warning, $"Can't load preferences {Path.GetFileName(path)}: {problem}; kept the damaged file as {Path.GetFileName(aside)}");
    }

    /// <summary>Unreadable keys named in the log line of a damaged file.</summary>
    const int ShownKeys = 5;

    /// <summary>
    /// The first of "text", "int" and "float" that is present decides the kind; if its value does
    /// not fit, the entry is unreadable and later names are not tried. So an "int" of 1.5 fails.
    /// </summary>
    static bool TryRead(JsonElement value, out Entry entry)
    {
        entry = default;
        if (value.ValueKind != JsonValueKind.Object) return false;
        if (value.TryGetProperty("text", out var t))
        {
            if (t.ValueKind != JsonValueKind.String) return false;
            entry = new Entry(Kind.Text, t.GetString()!, 0, 0);
            return true;
        }
        if (value.TryGetProperty("int", out var i))
        {
            if (i.ValueKind != JsonValueKind.Number || !i.TryGetInt64(out var whole)) return false;
            entry = new Entry(Kind.Whole, "", whole, 0);
            return true;
        }
        if (!value.TryGetProperty("float", out var f)) return false;
        if (f.ValueKind == JsonValueKind.Number)
        {
            if (!f.TryGetDouble(out var number)) return false;
            entry = new Entry(Kind.Real, "", 0, number);
            return true;
        }
        if (f.ValueKind != JsonValueKind.String || !double.TryParse(f.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real)) return false;
        entry = new Entry(Kind.Real, "", 0, real);
        return true;
    }
}
