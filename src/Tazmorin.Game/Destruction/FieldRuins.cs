using Tazmorin.Game.Location;

namespace Tazmorin.Game.Destruction;

/// <summary>Clears a fallen town's field of everything standing on it until the field is laid out afresh.</summary>
public static class FieldRuins
{
    /// <summary>Hides every building with its labels, and whatever walks among the buildings.</summary>
    public static void HideStanding(FieldView field)
    {
        foreach (var view in field.BuildingsViews)
        {
            view.hudRoot?.SetActive(false);
            view.Node.SetActive(false);
        }
        // Walkers stand in the same layer as the buildings, sorted in depth with them.
        if (field.holder != null)
            foreach (var child in field.holder.Children)
                if (child.ActiveSelf) child.SetActive(false);
    }
}
