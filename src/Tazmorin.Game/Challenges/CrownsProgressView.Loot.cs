using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Challenges;

// What granting reads of the crowns' progress.
public partial class CrownsProgressView : Component
{
    /// <summary>True once crowns are earned at all; until the crowns' progress is in the game they are not.</summary>
    public static bool IsActiveMechanic => false;

    /// <summary>Adds crowns to the progress.</summary>
    public static void AppendCrownd(int count) => Log.Warning($"{count} crowns arrived before the crowns' progress exists; they are not counted.");
}
