namespace Tazmorin.Game.Map;

public sealed partial class MapItemView
{
    /// <summary>The looks of a tile; no rule picks <see cref="Current"/>, which a designer may still define.</summary>
    public enum ItemType
    {
        NonAvailable = 0,
        Locked = 1,
        Opened = 2,
        Current = 3,
        Complete = 4,
    }
}
