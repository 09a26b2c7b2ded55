namespace Tazmorin.Platform.Controllers;

/// <summary>The game's settings: the base options with the ten languages the player can pick.</summary>
public class GameSettings : GameBase.BaseSettings
{
    public override Lang[] GetAvailableLanguages()
    {
        var known = KnownLanguages();
        var result = new Lang[known.Length];
        for (var i = 0; i < known.Length; i++) result[i] = new Lang { Value = known[i].Code, Title = known[i].Title };
        return result;
    }

    /// <summary>The selectable languages in list order, the device's default first.</summary>
    /// <remarks>This is the one place to connect to the localization table once the engine has it: take the codes it holds, in this order.</remarks>
    static (string Code, string Title)[] KnownLanguages() =>
    [
        ("", "<i>Default</i>"),
        ("en", "English"),
        ("de", "German"),
        ("ru", "Russian"),
        ("it", "Italian"),
        ("es", "Spanish"),
        ("fr", "French"),
        ("ja", "Japanese"),
        ("ko", "Korean"),
        ("pt", "Portuguese"),
    ];
}
