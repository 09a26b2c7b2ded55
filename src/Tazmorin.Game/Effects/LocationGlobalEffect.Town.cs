using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Effects;

// The zoom between a location and the island map, as the location screen starts it.
public partial class LocationGlobalEffect : Component
{
    /// <summary>Plays the zoom into the location (true) or out to the map (false), toward the given node when one is given.</summary>
    public static Task Show(bool toLocation, Node? target) => Task.CompletedTask;
}
