using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Controllers;

public partial class GameBase
{
    /// <summary>The player's three options, each a preference: sounds, vibration and the chosen language.</summary>
    public partial class BaseSettings
    {
        const string DefaultLanguageTitle = "<i>Default</i>";

        protected readonly PrefsValue<bool> soundPrefs = new("OptionSounds", true);
        protected readonly PrefsValue<bool> vibratePrefs = new("OptionVibrate", true);
        protected readonly PrefsValue<string> langPrefs = new("OptionLang", "");

        /// <summary>The languages the player can choose; the base offers only the device's own.</summary>
        public virtual Lang[] GetAvailableLanguages() => [new Lang { Value = "", Title = DefaultLanguageTitle }];

        public virtual bool soundsValue
        {
            get => soundPrefs.Value;
            set => soundPrefs.Value = value;
        }

        public virtual bool vibrateValue
        {
            get => vibratePrefs.Value;
            set => vibratePrefs.Value = value;
        }

        /// <summary>The chosen language code; empty: none chosen, the device's language applies.</summary>
        public virtual string langValue
        {
            get => langPrefs.Value;
            set => langPrefs.Value = value;
        }
    }
}
