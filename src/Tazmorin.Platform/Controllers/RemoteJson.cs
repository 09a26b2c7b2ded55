using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Controllers;

/// <summary>Reads remote JSON values into records by their field names; a list or map the JSON leaves out (or sets to null) comes as an empty one.</summary>
/// <remarks>Readers of remote records can then walk every list without a null check, whatever a hand-written value forgot.</remarks>
public static class RemoteJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FillMissingCollections } },
    };

    /// <summary>Reads the text into the record; broken JSON or a member of the wrong type throws <see cref="RemoteValueException"/> naming the key.</summary>
    public static TValue? Read<TValue>(string key, string json)
    {
        try { return JsonSerializer.Deserialize<TValue>(json, Options); }
        catch (JsonException e) { throw new RemoteValueException(key, $"is not a valid {typeof(TValue).Name}: {e.Message}", e); }
        catch (NotSupportedException e) { throw new RemoteValueException(key, $"cannot be read as {typeof(TValue).Name}: {e.Message}", e); }
    }

    static void FillMissingCollections(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var collections = info.Properties.Where(static p => p.Get != null && p.Set != null && EmptyOf(p.PropertyType) != null).ToArray();
        if (collections.Length == 0) return;
        info.OnDeserialized = record =>
        {
            foreach (var p in collections)
                if (p.Get!(record) == null) p.Set!(record, EmptyOf(p.PropertyType));
        };
    }

    static object? EmptyOf(Type type)
    {
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 0);
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();
        if (definition == typeof(List<>) || definition == typeof(IList<>) || definition == typeof(IReadOnlyList<>)
            || definition == typeof(ICollection<>) || definition == typeof(IEnumerable<>) || definition == typeof(IReadOnlyCollection<>))
            return Activator.CreateInstance(typeof(List<>).MakeGenericType(args));
        if (definition == typeof(Dictionary<,>) || definition == typeof(IDictionary<,>) || definition == typeof(IReadOnlyDictionary<,>))
            return Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(args));
        return null;
    }
}
