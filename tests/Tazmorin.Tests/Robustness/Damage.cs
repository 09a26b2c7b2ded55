using System.Text;
using System.Text.Json.Nodes;

namespace Tazmorin.Tests.Robustness;

/// <summary>Ways a data file comes back from a bad disk, a bad copy or a hand edit: each turns good bytes into damaged ones.</summary>
public static class Damage
{
    public static readonly string[] Kinds = ["emptied", "cut short", "garbage", "nulls", "null records", "wrong types"];

    public static byte[] Apply(string kind, byte[] good, bool isSave) => kind switch
    {
        "emptied" => [],
        "cut short" => good[..(good.Length / 2)],
        "garbage" => Garbage(good.Length),
        "nulls" => Rewrite(good, isSave, static value => value is JsonValue ? null : value),
        "null records" => Rewrite(good, isSave, static value => value is JsonObject or JsonArray ? null : value),
        "wrong types" => Rewrite(good, isSave, static value => value is JsonValue v ? WrongType(v) : value),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    static byte[] Garbage(int length)
    {
        var random = new Random(length);
        var bytes = new byte[Math.Max(length, 16)];
        random.NextBytes(bytes);
        return bytes;
    }

    static JsonNode WrongType(JsonValue value) => value.GetValueKind() == System.Text.Json.JsonValueKind.String ? JsonValue.Create(7) : JsonValue.Create("seven");

    /// <summary>A save file names its record and holds it whole under one member: the damage goes inside the record, below those two.</summary>
    const int FirstDepthInSaves = 2;

    /// <summary>Rewrites every member below the root by the rule (inside the record, for a save).</summary>
    static byte[] Rewrite(byte[] good, bool isSave, Func<JsonNode?, JsonNode?> rule)
    {
        var root = JsonNode.Parse(good) ?? throw new InvalidOperationException("the good file is empty");
        Walk(root, rule, isSave ? FirstDepthInSaves : 1, 1);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    static void Walk(JsonNode node, Func<JsonNode?, JsonNode?> rule, int first, int depth)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var name in o.Select(static p => p.Key).ToList())
                {
                    var child = o[name];
                    var changed = depth >= first ? rule(child) : child;
                    if (!ReferenceEquals(changed, child)) o[name] = changed?.DeepClone();
                    else if (child != null) Walk(child, rule, first, depth + 1);
                }
                break;
            case JsonArray a:
                for (var i = 0; i < a.Count; i++)
                {
                    var child = a[i];
                    var changed = depth >= first ? rule(child) : child;
                    if (!ReferenceEquals(changed, child)) a[i] = changed?.DeepClone();
                    else if (child != null) Walk(child, rule, first, depth + 1);
                }
                break;
        }
    }
}
