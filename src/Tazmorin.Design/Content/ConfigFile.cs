using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tazmorin.Design.Content;

/// <summary>Reads one JSON file of <c>content/config</c> into the type the code asks for, after checking it whole.</summary>
public static class ConfigFile
{
    public const string Folder = "config";

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = false,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The file's value, or none when it has faults, which are added to the list.</summary>
    public static T? Read<T>(string contentFolder, string fileName, List<ContentProblem> problems) where T : class
    {
        var name = $"{Folder}/{fileName}";
        var path = Path.Combine(contentFolder, Folder, fileName);
        if (!File.Exists(path))
        {
            problems.Add(new ContentProblem(name, "$", "file is missing"));
            return null;
        }
        return Parse<T>(File.ReadAllText(path), name, problems);
    }

    /// <summary>Checks and reads a JSON text that stands for the named file.</summary>
    public static T? Parse<T>(string text, string name, List<ContentProblem> problems) where T : class
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            problems.Add(new ContentProblem(name, $"line {(e.LineNumber ?? 0) + 1}, column {(e.BytePositionInLine ?? 0) + 1}", "malformed JSON: " + FirstSentence(e.Message)));
            return null;
        }
        using (document)
        {
            var checker = new ContentChecker(Options, name);
            checker.Check(document.RootElement, typeof(T));
            if (checker.Problems.Count > 0)
            {
                problems.AddRange(checker.Problems);
                return null;
            }
            return document.RootElement.Deserialize<T>(Options);
        }
    }

    static string FirstSentence(string message)
    {
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? message : message[..(end + 1)];
    }
}
