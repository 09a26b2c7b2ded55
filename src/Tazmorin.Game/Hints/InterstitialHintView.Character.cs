namespace Tazmorin.Game.Hints;

public sealed partial class InterstitialHintView
{
    /// <summary>Who speaks a character hint; the numbers match the looks of the character switch.</summary>
    public enum Character
    {
        /// <summary>Kivrand, the guide, as he usually stands.</summary>
        TazmorinBase = 0,
        Zombie1 = 1,
        /// <summary>The keeper of the challenges.</summary>
        ZombieTasks = 2,
        People = 10,
        /// <summary>The talking pumpkin lantern.</summary>
        Object1 = 20,
    }

    /// <summary>The switch that shows the speaking character.</summary>
    public sealed class CharactersStates : Platform.UI.States.UIStates<Character>;
}
