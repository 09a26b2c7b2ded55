/*
 * Binds the overlay's pacing values to preference keys, which keep them apart from the game save;
 * a changed key would read as its default again.
 */
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Overlay;

// The overlay's preference values: the pacing of hints and ads, and the end of the no-ads period. Deadlines are UTC; never written, they have passed.
public sealed partial class BasicLayer
{
    public PrefsValue<DateTime> DelayAttractorSpeedUpStart { get; } = new("delay_attract_speedup_start", DateTime.MinValue);
    public PrefsValue<DateTime> DelayAttractorSpeedUpMultiple { get; } = new("delay_attract_speedup_mult", DateTime.MinValue);
    public PrefsValue<DateTime> DelayAttractorSpeedUpEndOfTime { get; } = new("delay_attract_speedup_end", DateTime.MinValue);
    public PrefsValue<DateTime> DelayAttractorUseSkipTime { get; } = new("delay_attract_skiptime", DateTime.MinValue);
    public PrefsValue<DateTime> DelayAttractorUseSkipTimePassive { get; } = new("delay_attract_skiptime_passive", DateTime.MinValue);
    public PrefsValue<DateTime> DelayAttractorUseRubyByAd { get; } = new("delay_attract_rubybyad", DateTime.MinValue);
    public PrefsValue<DateTime> DelayAttractorUseRubyByAdPassive { get; } = new("delay_attract_rubybyad_passive", DateTime.MinValue);
    public PrefsValue<DateTime> DelayAttractorUseSubgame { get; } = new("delay_attract_subgame", DateTime.MinValue);
    /// <summary>
    /// ShowHint moves this to now plus the pause, but only once a plain hint was really placed;
    /// task hints leave it alone.
    /// </summary>
    public PrefsValue<DateTime> DelayAll { get; } = new("delay_all_tips", DateTime.MinValue);
    public PrefsValue<DateTime> DelayInterstitialTip { get; } = new("delay_interstitial_tip", DateTime.MinValue);
    /// <summary>
    /// Goes up by one with each plain hint placed; a hint refused by the screen or a tutorial
    /// returns before the count.
    /// </summary>
    public PrefsValue<int> DelayAttractorCounter { get; } = new("delay_attract_counter", 0);
    public PrefsValue<DateTime> TimeLastInterstitialShow { get; } = new("time_last_interstitial", DateTime.MinValue);
    /// <summary>
    /// AddNoAdPeriodAnywhere writes the same key when there is no overlay, so both must keep
    /// sharing the constant or that period would be missed here.
    /// </summary>
    public PrefsValue<DateTime> NoAdEndTime { get; } = new(NoAdEndKey, DateTime.MinValue);
}
