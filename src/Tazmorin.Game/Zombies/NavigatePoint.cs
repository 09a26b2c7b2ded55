using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Zombies;

/// <summary>One waypoint of a field's walking graph: where it stands, which waypoints it leads to, and how far walkers spread around it.</summary>
public sealed class NavigatePoint : Component
{
    /// <summary>A closed waypoint has no links; the zombie population opens and closes waypoints as buildings rise.</summary>
    public bool Disabled;
    /// <summary>The waypoints this one leads to; a link counts when either end lists the other.</summary>
    public List<NavigatePoint> Nears = [];
    /// <summary>Radius of the spread around the waypoint; 0 or less takes the graph's default spread.</summary>
    public float Range;
    /// <summary>The colour the waypoint is drawn in when the graph is shown for editing.</summary>
    public SKColor color = SKColors.White;

    /// <summary>Whether a walker may go between the two waypoints: both open (unless disabling is ignored) and one lists the other.</summary>
    public bool IsLinkedFrom(NavigatePoint other, bool ignoreDisabling) =>
        (ignoreDisabling || (!Disabled && !other.Disabled)) && (Nears.Contains(other) || other.Nears.Contains(this));

    public bool HasOutputLink(NavigatePoint other) => Nears.Contains(other);

    /// <summary>Links or unlinks the two waypoints, leaving them alone when they already are as asked.</summary>
    public void SetLinked(NavigatePoint other, bool linked)
    {
        if (IsLinkedFrom(other, true) == linked) return;
        if (linked)
        {
            Nears.Add(other);
            return;
        }
        Nears.Remove(other);
        other.Nears.Remove(this);
    }
}
