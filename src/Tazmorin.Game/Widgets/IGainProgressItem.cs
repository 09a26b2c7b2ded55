using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Widgets;

/// <summary>Something that earns over time (a building, a location tile of the map), whose rises in gain are celebrated.</summary>
public interface IGainProgressItem
{
    /// <summary>The item's stable key in the gain cache.</summary>
    string GetGainKey();
    bool HasGain();
    /// <summary>Coins a second.</summary>
    double GetGainPerTime();
    /// <summary>The item's own gain display, hidden while the rise shows.</summary>
    Node? GetGainUI();
    /// <summary>Where the rise popup is placed.</summary>
    Node? GetParentTransform();
}
