/*
 * Turns each event or user property into one timestamped JSON line of a size-capped file. The
 * public methods only describe the body; Write has the whole line built in memory before the file
 * is touched, and absorbs disk failures so that callers play on.
 */
using System.Text.Json;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Analytics kept on this machine: each event and user property is a JSON line of "analytics.jsonl" in the data folder.</summary>
public sealed class LocalAnalytics(string dataFolder, TimeProvider clock) : IAnalyticsBackend
{
    public const string FileName = "analytics.jsonl";
    /// <summary>Largest file before it rolls over.</summary>
    public const long MaxFileBytes = 1024 * 1024;
    /// <summary>
    /// Counts the file being written: with 3, two rolled files, of ages 1 and 2, stand beside it.
    /// </summary>
    const int KeptFiles = 3;

    readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName), MaxFileBytes, KeptFiles);
    bool collecting = true;
    bool failureLogged;

    public JsonLinesFile File => file;

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!collecting) return;
        Write(w =>
        {
            w.WriteString("event", name);
            if (parameters.Count == 0) return;
            w.WriteStartObject("params");
            foreach (var p in parameters)
            {
                switch (p.Kind)
                {
                    case AnalyticsValueKind.Integer: w.WriteNumber(p.Name, p.Integer); break;
                    // Utf8JsonWriter refuses NaN and infinities, which JSON has no numbers for, so
                    // the next case writes them as text, such as "NaN".
                    case AnalyticsValueKind.Real when double.IsFinite(p.Real): w.WriteNumber(p.Name, p.Real); break;
                    case AnalyticsValueKind.Real: w.WriteString(p.Name, p.Real.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
                    default: w.WriteString(p.Name, p.Text); break;
                }
            }
            w.WriteEndObject();
        });
    }

    public void SetUserProperty(string name, string value)
    {
        if (!collecting) return;
        Write(w =>
        {
            w.WriteString("property", name);
            w.WriteString("value", value);
        });
    }

    void Write(Action<Utf8JsonWriter> body)
    {
        try { file.Append(JsonLine.Make(clock, body)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One warning stands for the whole run, so a full disk does not flood the log; later
            // lines are still tried.
            if (failureLogged) return;
            failureLogged = true;
            Log.Warning($"Analytics cannot be written to {FileName}: {e.Message}");
        }
    }
}
