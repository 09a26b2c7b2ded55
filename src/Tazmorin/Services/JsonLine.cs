using System.Globalization;
using System.Text.Json;

namespace Tazmorin.Desktop.Services;

/// <summary>Builds one line of a JSON-lines log: an object that starts with the time, in UTC.</summary>
static class JsonLine
{
    public static byte[] Make(TimeProvider clock, Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            body(w);
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
