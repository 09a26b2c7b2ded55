namespace Tazmorin.Game.Popups;

/// <summary>Plays the interface's short sounds by name; the stage's services carry the game's player.</summary>
public interface IUiSoundPlayer
{
    void Play(string sound);
}
