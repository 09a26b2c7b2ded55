using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils;

/// <summary>Small numeric, vector, text and collection helpers.</summary>
public static class UtilsHelper
{
    /// <summary>The square of 0.00001 in single precision: vectors shorter than that count as zero.</summary>
    const float ZeroLengthSquared = 9.99999944e-11f;

    public static Vector3 Plane(Vector3 v) => new(v.X, 0, v.Z);
    public static Vector3 Plane(Vector2 v) => new(v.X, 0, v.Y);
    public static Vector3 SetZ(Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector3 ToVector3(Vector2 v) => new(v.X, v.Y, 0);
    public static bool IsZero(Vector3 v) => v.LengthSquared() < ZeroLengthSquared;

    public static void Iterate(int count, Action<int>? action)
    {
        if (action == null) return;
        for (var i = 0; i < count; i++) action(i);
    }

    public static void Iterate(int count, Action? action)
    {
        if (action == null) return;
        for (var i = 0; i < count; i++) action();
    }

    /// <summary>The value rounded to a multiple of the factor, halves to the even neighbour.</summary>
    public static float PrettyRound(float value, float factor) => MathF.Round(value / factor, MidpointRounding.ToEven) * factor;

    /// <summary>The value rounded to keep the given number of leading digits, on steps of the factor.</summary>
    public static float PrettyRoundFront(float value, int count, float factor)
    {
        var d = CountDigitsByLog10(value);
        if (d - count <= 0) return PrettyRound(value, 1);
        return PrettyRound(value, MathF.Pow(10, d - count) * factor);
    }

    /// <summary>Digits of the integer part; 1 for zero, 0 for values below 0.1.</summary>
    public static int CountDigitsByLog10(double n) => n == 0 ? 1 : (int)Math.Truncate(Math.Log10(Math.Abs(n))) + 1;

    public static string MultRercentageIncreese(float multiplier) => Percent((multiplier - 1) * 100);
    public static string MultRercentageDecreese(float multiplier) => Percent((1 - multiplier) * 100);

    static string Percent(float value) => string.Format(CultureInfo.CurrentCulture, "{0:n0}%", value);

    public static string SerializedValue<T>(T value) => JsonSerializer.Serialize(value, SaveJson.Plain);

    public static T? CloneSerializedValues<T>(T value) => JsonSerializer.Deserialize<T>(SerializedValue(value), SaveJson.Plain);

    public static bool EqualsSerializedValues<T>(T a, T b) => string.Equals(SerializedValue(a), SerializedValue(b), StringComparison.Ordinal);

    /// <summary>An element drawn uniformly with the stage's random source; the default for an empty sequence.</summary>
    public static T? Random<T>(IEnumerable<T> sequence)
    {
        var list = sequence as IReadOnlyList<T> ?? sequence.ToList();
        if (list.Count == 0) return default;
        return list[Stage.Current.Random.Range(0, list.Count)];
    }

    public static T? PopRandom<T>(List<T> list)
    {
        var picked = Random(list);
        if (list.Count > 0) list.Remove(picked!);
        return picked;
    }
}
