using Tazmorin.Engine.Scene;
using Tazmorin.Game.Location;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Game.Destruction;

/// <summary>Clears a fallen town's field of its buildings and walkers until the field is laid out afresh.</summary>
/// <remarks>The ground with its trees, stones and fences is not the mob's to take: the props stay, so the ruins still read as the same town.</remarks>
public static class FieldRuins
{
    /// <summary>Hides every building with its labels, and every zombie walking the field.</summary>
    public static void HideStanding(FieldView field)
    {
        foreach (var view in field.BuildingsViews)
        {
            view.hudRoot?.SetActive(false);
            view.Node.SetActive(false);
        }
        foreach (var walkers in field.Node.GetComponentsInChildren<ZombieController>())
            foreach (var zombie in walkers.zombies)
                if (zombie.Exists()) zombie.Node.SetActive(false);
    }
}
