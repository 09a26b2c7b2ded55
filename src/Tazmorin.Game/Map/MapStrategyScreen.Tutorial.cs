using System.Numerics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Tutorial;

namespace Tazmorin.Game.Map;

// The map's handler of the first tutorial step: the pointer rests on the town to walk into.
public partial class MapStrategyScreen
{
    /// <summary>How far above a town tile's centre the pointer's tip rests, in world units.</summary>
    public const float TutorialTileLift = 0;

    public void OnTutorialFirstTownSetup(TutorialView view)
    {
        if (GetMapView(GameSaves.Data.GetIsland().activeLocation) is not { } tile) return;
        view.SetPointerPosition(TutorialView.PointerWorldOf(tile.Node) + new Vector3(0, TutorialTileLift, 0), tile.Node);
    }
}
