using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tazmorin.Desktop.Services;

/// <summary>
/// How the house ads behave: how long a load takes, how each kind answers, and how long an advert plays. A data folder may hold
/// them as <c>house-ads.json</c>, so that a player or a test can make the ads fail or fall silent.
/// </summary>
public sealed class HouseAdSettings
{
    public const string FileName = "house-ads.json";

    public double LoadSeconds { get; set; } = 1.2;
    public double StartSeconds { get; set; } = 0.3;
    public float RewardedSeconds { get; set; } = 5;
    public float InterstitialSeconds { get; set; } = 3;
    public HouseAdAnswer Rewarded { get; set; } = HouseAdAnswer.Fill;
    public HouseAdAnswer Interstitial { get; set; } = HouseAdAnswer.Fill;
    public HouseAdAnswer Banner { get; set; } = HouseAdAnswer.Fill;

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>The settings in the data folder; the defaults when there is none or it cannot be read, which the log says.</summary>
    public static HouseAdSettings Read(string? dataFolder, Action<string>? onProblem = null)
    {
        if (dataFolder == null) return new HouseAdSettings();
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return new HouseAdSettings();
        try { return JsonSerializer.Deserialize<HouseAdSettings>(File.ReadAllText(path), Options) ?? new HouseAdSettings(); }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            onProblem?.Invoke($"{FileName} could not be read ({e.Message}); the house ads keep their usual ways.");
            return new HouseAdSettings();
        }
    }
}
