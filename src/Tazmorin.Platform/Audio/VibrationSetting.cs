using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Platform.Audio;

/// <summary>The player's vibration option, read where haptic pulses need it.</summary>
/// <remarks>
/// It is the game root's vibrate setting ("OptionVibrate", on by default). Before a game root exists, as in the boot scene,
/// the preference is read directly.
/// </remarks>
public static class VibrationSetting
{
    public const string PrefsKey = "OptionVibrate";

    public static bool IsOn
    {
        get
        {
            if (GameBase.Instance is { } root) return root.Settings.vibrateValue;
            var prefs = Stage.Current.Preferences;
            return !prefs.HasKey(PrefsKey) || prefs.GetInt(PrefsKey) == 1;
        }
    }
}
