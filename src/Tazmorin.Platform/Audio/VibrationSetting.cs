using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>The player's vibration option, read where haptic pulses need it.</summary>
/// <remarks>
/// It is the game root's "OptionVibrate" setting, a true-or-false preference stored as 1 or 0 and on by default.
/// This is the one place that reads it, so that it can be pointed at the game root's settings object.
/// </remarks>
public static class VibrationSetting
{
    public const string PrefsKey = "OptionVibrate";

    public static bool IsOn
    {
        get
        {
            var prefs = Stage.Current.Preferences;
            return !prefs.HasKey(PrefsKey) || prefs.GetInt(PrefsKey) == 1;
        }
    }
}
