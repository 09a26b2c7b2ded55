using Tazmorin.Engine.Scene;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Playtest.Tour;

/// <summary>Late games set up for the overlay's engagement: a character tip due at the next hint check, and a rating prompt due.</summary>
public static class EngagementSaves
{
    /// <summary>How long the running session has lasted: past the quiet time before any interstitial.</summary>
    static readonly TimeSpan SessionSoFar = TimeSpan.FromMinutes(10);
    /// <summary>How long ago the last session stamp was written: well within a session's gap, so the session goes on.</summary>
    static readonly TimeSpan LastStampAgo = TimeSpan.FromSeconds(10);
    /// <summary>How far ahead every other hint is put off, so the character tip is the one left.</summary>
    static readonly TimeSpan OtherHintsLater = TimeSpan.FromDays(1);
    /// <summary>How long ago the game was installed: past the rating prompt's wait.</summary>
    static readonly TimeSpan InstalledAgo = TimeSpan.FromHours(30);
    const int SessionsSoFar = 6;

    /// <summary>The late game in the middle of a long session, every hint but the character tip put off: the tip comes at the first hint check.</summary>
    public static PreparedSave TipDue { get; } = new("late game, a character tip due", stage =>
    {
        PreparedSaves.LateTutorialDone.Write!(stage);
        var now = stage.UtcNow;
        PlayedBefore(stage, LastStampAgo);
        stage.Preferences.SetString("_session_start_time", (now - SessionSoFar).ToString("O"));
        var overlay = new BasicLayer();
        var later = now + OtherHintsLater;
        overlay.DelayAttractorSpeedUpStart.Value = later;
        overlay.DelayAttractorSpeedUpMultiple.Value = later;
        overlay.DelayAttractorUseRubyByAd.Value = later;
        overlay.DelayAttractorUseRubyByAdPassive.Value = later;
        overlay.DelayAttractorUseSkipTime.Value = later;
        overlay.DelayAttractorUseSkipTimePassive.Value = later;
    });

    /// <summary>The town after an absence on a device installed thirty hours ago: turning the doubled gain down leads to the rating prompt.</summary>
    public static PreparedSave RatingDue { get; } = new("town after an absence, rating due", stage =>
    {
        DestructionSaves.TownAfterAbsence.Write!(stage);
        PlayedBefore(stage, LastSessionAgo);
    });

    /// <summary>How long ago the last session of the rating save ended: long enough that this start is a new session.</summary>
    static readonly TimeSpan LastSessionAgo = TimeSpan.FromHours(2);

    /// <summary>A device installed <see cref="InstalledAgo"/> that has played some sessions, the last stamped the given time ago.</summary>
    static void PlayedBefore(Stage stage, TimeSpan lastStampAgo)
    {
        var now = stage.UtcNow;
        var prefs = stage.Preferences;
        prefs.SetInt("_session_index", SessionsSoFar);
        prefs.SetString("_session_end_time", (now - lastStampAgo).ToString("O"));
        prefs.SetString("_install_time", (now - InstalledAgo).ToString("O"));
    }
}
