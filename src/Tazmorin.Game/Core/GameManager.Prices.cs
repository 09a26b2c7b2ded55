using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The exponent of the ruby price of time: long spans cost less per second.</summary>
    public const float DefaultPowCoefficient = 0.85f;
    const string IndicatorPrefix = "indicator_last_";

    /// <summary>Rubies for skipping <paramref name="time"/> seconds: (time / seconds per ruby) ^ exponent, rounded up, at most <see cref="MaxRubySpend"/>.</summary>
    /// <remarks>No time, or a rate that is not positive, costs nothing rather than a price made of a division by zero.</remarks>
    public double GetRubyByTimePrice(float time, float? timeByRuby = null, float? powCoefficient = null)
    {
        var k = timeByRuby ?? shopConfig.ConversionTimeByRuby;
        var p = powCoefficient ?? DefaultPowCoefficient;
        var ratio = time / k;
        if (!(ratio > 0)) return 0;
        return Math.Min(MathF.Ceiling(MathF.Pow(ratio, p)), MaxRubySpend);
    }

    /// <summary>Rubies for a coin amount at the gain rate of the location the player is on; none when that location earns nothing by itself.</summary>
    public double? GetRubyByCoinsPrice(double coins)
    {
        var gain = new LocationItem(GameSaves.Data.GetIsland().activeLocation).GetGainPerTime();
        if (!(gain > 0)) return null;
        return GetRubyByTimePrice((float)(coins / gain));
    }

    /// <summary>The last count of a badge that the player has seen; 0 for a badge never seen.</summary>
    public int GetIndicatorLastViewed(string key) => Stage!.Preferences.GetInt(IndicatorPrefix + key);

    public void SetIndicatorLastViewed(string key, int value)
    {
        var prefs = Stage!.Preferences;
        prefs.SetInt(IndicatorPrefix + key, value);
        prefs.Save(Stage.UtcNow);
    }
}
