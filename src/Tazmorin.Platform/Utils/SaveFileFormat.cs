using System.Text.Json;

namespace Tazmorin.Platform.Utils;

/// <summary>The layout of a save file: one JSON object naming the record type, with the whole record graph under "data".</summary>
internal static class SaveFileFormat
{
    const string RecordProperty = "record";
    const string DataProperty = "data";

    public static byte[] Encode<T>(T value)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString(RecordProperty, typeof(T).Name);
            writer.WritePropertyName(DataProperty);
            JsonSerializer.Serialize(writer, value, SaveJson.Graph);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads the record back; a file that is not one whole record of this type throws <see cref="JsonException"/>.</summary>
    public static T Decode<T>(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"The file holds a {root.ValueKind}, not a record.");
        if (!root.TryGetProperty(RecordProperty, out var record) || record.ValueKind != JsonValueKind.String)
            throw new JsonException("The file does not name its record type.");
        if (record.GetString() != typeof(T).Name)
            throw new JsonException($"The file holds a {record.GetString()}, not a {typeof(T).Name}.");
        if (!root.TryGetProperty(DataProperty, out var data)) throw new JsonException("The file holds no record.");
        return data.Deserialize<T>(SaveJson.Graph) ?? throw new JsonException("The file holds an empty record.");
    }
}
