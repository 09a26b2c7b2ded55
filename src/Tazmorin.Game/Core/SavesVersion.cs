namespace Tazmorin.Game.Core;

/// <summary>Layout versions of the game save; files older than <see cref="v105"/> are carried forward on load.</summary>
public enum SavesVersion
{
    initial = 0,
    v095 = 1,
    v100 = 2,
    v105 = 3,
}
