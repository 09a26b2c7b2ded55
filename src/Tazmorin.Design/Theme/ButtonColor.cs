namespace Tazmorin.Design.Theme;

/// <summary>What a button's colour says: green buys, blue spends rubies, red destroys or refuses, gold claims, grey cannot be afforded.</summary>
public enum ButtonColor
{
    Green,
    Blue,
    Red,
    Gold,
    Orange,
    Violet,
    Grey,
}
