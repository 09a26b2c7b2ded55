/*
 * Walks a parsed JSON document side by side with the serializer's own metadata for the target
 * type, collecting faults instead of stopping at the first. Check picks a method by the kind of
 * type; CheckObject, CheckList and CheckMap call Check again for their children, and CheckValue
 * ends each branch. The path grows on the way down, for example "$.islands[0].locations[2].slots",
 * so that each fault names its place. Faults pile up in one list for the life of the checker, so a
 * fresh one is needed per document. ConfigFile deserializes only when that list stays empty.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tazmorin.Design.Content;

/// <summary>Checks a JSON document against the shape of the type that code reads it into, and lists every fault.</summary>
/// <remarks>The type is always chosen by the code; the file only fills it. Members the file leaves out keep their defaults unless they are required.</remarks>
public sealed class ContentChecker(JsonSerializerOptions options, string file)
{
    readonly List<ContentProblem> problems = [];

    public IReadOnlyList<ContentProblem> Problems => problems;

    public void Check(JsonElement element, Type type, string path = "$")
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // A nullable value type accepts null and is otherwise checked as the type it wraps.
        // Nullable reference types look the same as plain ones at run time, so a null given for a
        // string? member is reported; such a key must be left out instead.
        if (underlying != null)
        {
            if (element.ValueKind != JsonValueKind.Null) Check(element, underlying, path);
            return;
        }
        var info = options.GetTypeInfo(type);
        // The kind comes from the same options that later deserialize the text, so the check and
        // the read agree on what is an object, a list or a map. Types that are none of these, such
        // as numbers, texts and enums, go to CheckValue.
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object: CheckObject(element, info, path); break;
            case JsonTypeInfoKind.Enumerable: CheckList(element, info.ElementType!, path); break;
            case JsonTypeInfoKind.Dictionary: CheckMap(element, info.ElementType!, path); break;
            default: CheckValue(element, type, path); break;
        }
    }

    void Report(string path, string message) => problems.Add(new ContentProblem(file, path, message));

    void CheckObject(JsonElement element, JsonTypeInfo info, string path)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            Report(path, $"expected an object, found {Describe(element)}");
            return;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            // Names are compared exactly, so "Slots" does not match slots. An unknown key is
            // reported once and its value is not looked into, as there is no type to check it
            // against.
            var property = info.Properties.FirstOrDefault(p => p.Name == member.Name);
            var at = $"{path}.{member.Name}";
            if (property == null)
            {
                Report(at, "unknown key");
                continue;
            }
            // A repeated key is reported from its second use on, and each of its values is still
            // checked, so faults inside the repeat come out too.
            if (!seen.Add(member.Name)) Report(at, "key given twice");
            Check(member.Value, property.PropertyType, at);
        }
        // Runs after the members are read, because only then is it known which keys are absent. A
        // key whose value is faulty still counts as given and is not reported as missing.
        foreach (var property in info.Properties)
        {
            if (property.IsRequired && !seen.Contains(property.Name)) Report($"{path}.{property.Name}", "missing key");
        }
    }

    void CheckList(JsonElement element, Type elementType, string path)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            Report(path, $"expected a list, found {Describe(element)}");
            return;
        }
        var i = 0;
        foreach (var item in element.EnumerateArray()) Check(item, elementType, $"{path}[{i++}]");
    }

    /// <summary>
    /// Any key is accepted here, since the keys of a map are data; only the values have a type to
    /// meet.
    /// </summary>
    void CheckMap(JsonElement element, Type valueType, string path)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            Report(path, $"expected an object, found {Describe(element)}");
            return;
        }
        foreach (var member in element.EnumerateObject()) Check(member.Value, valueType, $"{path}.{member.Name}");
    }

    void CheckValue(JsonElement element, Type type, string path)
    {
        // TryGetInt32 refuses fractions and overflow, so 2.5 and 3000000000 both fail for an int.
        // A number too large for a float reads as infinity, which is why 1e39 fails for float but
        // passes for double.
        var fits = type switch
        {
            _ when type == typeof(string) => element.ValueKind == JsonValueKind.String,
            _ when type == typeof(bool) => element.ValueKind is JsonValueKind.True or JsonValueKind.False,
            _ when type == typeof(int) => element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out _),
            _ when type == typeof(long) => element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out _),
            _ when type == typeof(float) => element.ValueKind == JsonValueKind.Number && float.IsFinite(element.GetSingle()),
            _ when type == typeof(double) => element.ValueKind == JsonValueKind.Number && double.IsFinite(element.GetDouble()),
            _ => TryRead(element, type),
        };
        if (!fits) Report(path, $"expected {Expected(type)}, found {Describe(element)}");
    }

    /// <summary>
    /// Lets the serializer judge types without a rule above, such as enums read by name, and throws
    /// the value away. Only a JsonException counts as a misfit; any other exception reaches the
    /// caller.
    /// </summary>
    bool TryRead(JsonElement element, Type type)
    {
        try
        {
            element.Deserialize(type, options);
            return true;
        }
        catch (JsonException) { return false; }
    }

    static string Expected(Type type) => type switch
    {
        _ when type == typeof(string) => "a text",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(int) || type == typeof(long) => "a whole number",
        _ when type == typeof(float) || type == typeof(double) => "a number",
        _ => "a " + type.Name,
    };

    static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => $"the text \"{element.GetString()}\"",
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "null",
    };
}
