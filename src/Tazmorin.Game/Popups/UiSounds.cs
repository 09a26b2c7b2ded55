using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Popups;

/// <summary>The names of the interface's sounds, and the single place that plays them: through the stage's sound player, silent without one.</summary>
public static class UiSounds
{
    public const string Click = "ui_click";
    public const string PopupOpen = "popup_open";
    public const string PopupDanger = "popup_danger";

    public static void Play(string? sound)
    {
        if (string.IsNullOrEmpty(sound)) return;
        Stage.CurrentOrNone?.Services.Find<IUiSoundPlayer>()?.Play(sound);
    }
}
