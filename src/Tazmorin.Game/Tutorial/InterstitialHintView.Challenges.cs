namespace Tazmorin.Game.Tutorial;

// Who speaks in a character hint.
public partial class InterstitialHintView
{
    public enum Character
    {
        TazmorinBase = 0,
        Zombie1 = 1,
        ZombieTasks = 2,
        People = 10,
        Object1 = 20,
    }
}
