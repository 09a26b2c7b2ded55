using Tazmorin.Game.Core;

namespace Tazmorin.Game.Shop;

/// <summary>The ruby-spend dialog's model: what is bought, its price in rubies (or the time it skips) and what to do once paid.</summary>
public sealed partial class RubySpendIntent(
    string message, Action<float?> onSpendSuccess, float? time = null, double? rubyPrice = null, bool showTime = false,
    Func<bool>? checkAvailable = null, Action? onFinnaly = null)
{
    public string message = message;
    public Action<float?> onSpendSuccess = onSpendSuccess;
    public float? time = time;
    public bool showTime = showTime;
    public Func<bool>? checkAvailable = checkAvailable;
    public Action? onFinnaly = onFinnaly;
    public string eventKey = "undefined";

    public double RubyPrice { get; } = rubyPrice ?? (time is { } t ? GameManager.Instance?.GetRubyByTimePrice(t) ?? 0 : 0);
    public bool IsTimeShown => time != null && showTime;

    /// <summary>Spends the price from the saved rubies and runs the purchase; false when they do not cover it or it is no longer available.</summary>
    public bool TrySpend()
    {
        if (checkAvailable?.Invoke() == false) return false;
        if (!GameSaves.Data.rubies.TrySpend(RubyPrice)) return false;
        onSpendSuccess(null);
        return true;
    }
}
