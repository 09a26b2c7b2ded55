using Tazmorin.Game.Core;

namespace Tazmorin.Game.Shop;

/// <summary>The ruby-spend dialog's model: the question, the time at stake or the ruby price, and what to run once paid.</summary>
public sealed class RubySpendIntent
{
    /// <summary>Seconds an ad always cuts, and the share of the time at stake it cuts on top.</summary>
    public const float timeByAdValueConfig = 1800, timeByAdSqrBonusConfig = 0.05f;
    /// <summary>Below this price an ad is offered for a spend without a time.</summary>
    public const double AdPriceBelow = 10;
    public const string UndefinedKey = "undefined";

    public string message;
    public Func<bool>? checkAvailable;
    /// <summary>Runs after a spend: with no value after rubies, with the seconds cut after an ad.</summary>
    public Action<float?> onSpendSuccess;
    public Action? onFinnaly;

    public RubySpendIntent(string message, Action<float?> onSpendSuccess, float? time = null, double? rubyPrice = null, bool showTime = false,
        Func<bool>? checkAvailable = null, Action? onFinnaly = null)
    {
        eventKey = UndefinedKey;
        this.message = message;
        this.checkAvailable = checkAvailable;
        this.onSpendSuccess = onSpendSuccess;
        this.onFinnaly = onFinnaly;
        this.time = time ?? 0;
        ruby = rubyPrice ?? (time is { } t ? GameManager.Instance?.GetRubyByTimePrice(t) ?? 0 : 0);
        isShowTime = time != null && showTime;
    }

    /// <summary>Seconds at stake; 0 when the caller gave none.</summary>
    public float time { get; set; }
    public double ruby { get; set; }
    public bool isShowTime { get; set; }
    /// <summary>Names the spend in analytics.</summary>
    public string eventKey { get; set; }
    /// <summary>The ad may cut part of any time, however long.</summary>
    public bool isPartTimeSupport { get; set; }

    public static bool isByAdAvailableInConfig => RemoteConfigManager.timeSkipByAd;

    /// <summary>Seconds an ad would cut; none where the remote configuration or the stake does not allow an ad.</summary>
    public float? timeByAd
    {
        get
        {
            if (!isByAdAvailableInConfig) return null;
            if (!isPartTimeSupport && !(time > 0 && time <= timeByAdValueConfig) && !(ruby > 0 && ruby < AdPriceBelow)) return null;
            return GetTimeByAdValue();
        }
    }

    public float GetTimeByAdValue() => time * timeByAdSqrBonusConfig + timeByAdValueConfig;
}
