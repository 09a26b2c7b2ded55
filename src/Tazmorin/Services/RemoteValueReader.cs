/*
 * Turns one JSON value, or one in-code default, into a number, whole number, flag or text, and
 * throws a RemoteValueException carrying the key when the kind does not fit. The methods taking a
 * JsonElement judge the remote value; those ending in Default judge the default object and turn
 * null into zero, false or an empty text. Nothing is converted across kinds, so the text "5" is
 * not read as a number. The class keeps no state.
 */
using System.Globalization;
using System.Text.Json;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Reads one remote value as the type asked for, or says by key why it cannot.</summary>
static class RemoteValueReader
{
    public static double Double(string key, JsonElement e) =>
        e.ValueKind == JsonValueKind.Number ? e.GetDouble() : throw WrongType(key, e, "a number");

    /// <summary>
    /// Takes a whole number however it is written: 1e3 and 5.0 fail TryGetInt64 but have no
    /// fraction as doubles, so they give 1000 and 5, while 2.5 is refused.
    /// </summary>
    public static long Long(string key, JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Number) throw WrongType(key, e, "a whole number");
        if (e.TryGetInt64(out var whole)) return whole;
        var real = e.GetDouble();
        if (real == Math.Floor(real) && real >= long.MinValue && real <= long.MaxValue) return (long)real;
        throw new RemoteValueException(key, $"is {e.GetRawText()}, not a whole number");
    }

    public static bool Bool(string key, JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw WrongType(key, e, "true or false"),
    };

    /// <summary>A text; an object or a list gives its JSON text.</summary>
    public static string Text(string key, JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => e.GetString() ?? "",
        JsonValueKind.Object or JsonValueKind.Array => e.GetRawText(),
        _ => throw WrongType(key, e, "a text"),
    };

    public static double DoubleDefault(string key, object? value) => value switch
    {
        null => 0,
        double or float or int or long => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => throw WrongDefault(key, value, "a number"),
    };

    /// <summary>
    /// A double default passes only without a fraction: 3.0 gives 3, while 2.5 and NaN (which
    /// equals nothing, itself included) throw. A float is refused here, though DoubleDefault takes
    /// it.
    /// </summary>
    public static long LongDefault(string key, object? value) => value switch
    {
        null => 0,
        int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        double d when d == Math.Floor(d) => (long)d,
        _ => throw WrongDefault(key, value, "a whole number"),
    };

    public static bool BoolDefault(string key, object? value) => value switch
    {
        null => false,
        bool b => b,
        _ => throw WrongDefault(key, value, "true or false"),
    };

    public static string TextDefault(string key, object? value) => value switch
    {
        null => "",
        string s => s,
        _ => throw WrongDefault(key, value, "a text"),
    };

    static RemoteValueException WrongType(string key, JsonElement e, string wanted) =>
        new(key, $"is {Describe(e.ValueKind)} ({Shorten(e.GetRawText())}), not {wanted}; its default is kept");

    static RemoteValueException WrongDefault(string key, object value, string wanted) =>
        new(key, $"has the default {value} ({value.GetType().Name}), not {wanted}");

    static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a flag",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => "empty",
    };

    const int ShownLength = 40;

    /// <summary>
    /// Keeps a long object or list from flooding the message: 41 characters or more become the
    /// first 40 and three dots.
    /// </summary>
    static string Shorten(string text) => text.Length <= ShownLength ? text : text[..ShownLength] + "...";
}
