/*
 * Reads a loot file into a typed shape and turns what goes wrong into a LootContentProblem a
 * designer can act on. Read finds the file and passes its text to Parse, which deserializes with
 * the shared Options; on a JsonException, Place and Describe supply the position and the wording.
 * A null result comes with one added problem, and LootContentLoader relies on that when it throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Tazmorin.Game.Loot.Content;

/// <summary>Reads one loot file strictly into the shape the code names: unknown or repeated keys, nulls and wrong kinds of value are faults.</summary>
public static class LootJson
{
    public const string ConfigFolder = "config";

    public static JsonSerializerOptions Options { get; } = Make();

    static JsonSerializerOptions Make()
    {
        // The file shapes declare public fields, which the serializer skips unless IncludeFields
        // is set; with unmapped keys disallowed, their keys would then be refused as unknown.
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = false,
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            Converters =
            {
                new JsonStringEnumConverter<LootItemConfig.EffectType>(allowIntegerValues: false),
                new JsonStringEnumConverter<LootItemConfig.EffectName>(allowIntegerValues: false),
            },
        };
        // Freezes the shared options against later changes. It needs the type resolver to be set
        // already, or it throws.
        options.MakeReadOnly();
        return options;
    }

    /// <summary>The file's value, or none when it is missing or does not fit, with the fault added to the list.</summary>
    public static T? Read<T>(string contentFolder, string fileName, List<LootContentProblem> problems) where T : class
    {
        // The name with a forward slash is for messages; the path below uses the platform's
        // separator.
        var name = $"{ConfigFolder}/{fileName}";
        var path = Path.Combine(contentFolder, ConfigFolder, fileName);
        if (!File.Exists(path))
        {
            problems.Add(new LootContentProblem(name, "$", "file is missing"));
            return null;
        }
        return Parse<T>(File.ReadAllText(path), name, problems);
    }

    /// <summary>Reads a JSON text that stands for the named file.</summary>
    public static T? Parse<T>(string text, string name, List<LootContentProblem> problems) where T : class
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(text, Options);
            // The JSON text null deserializes without an exception, so it needs a problem of its
            // own.
            if (value == null) problems.Add(new LootContentProblem(name, "$", "expected an object, found null"));
            return value;
        }
        catch (JsonException e)
        {
            // The reader stops at its first fault, so a file with several shows them one run at a
            // time.
            problems.Add(new LootContentProblem(name, Place(e), Describe(e)));
            return null;
        }
    }

    static string Place(JsonException e)
    {
        var at = string.IsNullOrEmpty(e.Path) ? "$" : e.Path;
        return e.LineNumber is { } line ? $"{at} (line {line + 1})" : at;
    }

    /// <summary>The reader's message in the designer's words, without the position it repeats.</summary>
    static string Describe(JsonException e)
    {
        // The patterns depend on the wording of System.Text.Json's messages; one that matches none
        // is returned as it is, less its position. For example, "could not be converted to
        // System.Single. Path: ..." is cut before Path, the captured "System.Single." loses its
        // dot, and the result is "expected a number".
        var message = e.Message;
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut >= 0) message = message[..cut];
        if (Regex.Match(message, @"^The JSON property '(.+?)' could not be mapped") is { Success: true } unknown) return $"unknown key '{unknown.Groups[1].Value}'";
        if (Regex.Match(message, @"missing required properties including: (.+?)\.?$") is { Success: true } missing) return "missing key " + missing.Groups[1].Value;
        if (Regex.Match(message, @"[Dd]uplicate property '(.+?)'") is { Success: true } twice) return $"key '{twice.Groups[1].Value}' given twice";
        if (Regex.Match(message, @"could not be converted to ([\w.+`\[\]]+)") is { Success: true } kind) return "expected " + Expected(kind.Groups[1].Value.TrimEnd('.'));
        return message;
    }

    /// <summary>
    /// Nested types have a plus sign before their name, hence the "+EffectName" ending. A list of
    /// such values ends in a bracket instead and is described as a list.
    /// </summary>
    static string Expected(string typeName) => typeName switch
    {
        "System.Single" or "System.Double" => "a number",
        "System.Int32" or "System.Int64" => "a whole number",
        "System.String" => "a text",
        "System.Boolean" => "true or false",
        _ when typeName.EndsWith("+" + nameof(LootItemConfig.EffectName), StringComparison.Ordinal) => "an effect name: " + string.Join(", ", Enum.GetNames<LootItemConfig.EffectName>()),
        _ when typeName.EndsWith("+" + nameof(LootItemConfig.EffectType), StringComparison.Ordinal) => "an effect type: " + string.Join(", ", Enum.GetNames<LootItemConfig.EffectType>()),
        _ when typeName.StartsWith("System.Collections.Generic.List", StringComparison.Ordinal) || typeName.EndsWith("[]", StringComparison.Ordinal) => "a list",
        _ => "an object",
    };
}
