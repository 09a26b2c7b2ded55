using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Core;

// The game manager's gain-change popup: made from its template where an item's gain rose.
public partial class GameManager : GameBase
{
    /// <summary>The start of a rise from nothing, as a share of its end.</summary>
    public const double RiseFromNothing = 0.05;

    public Template<PerformanceDeltaView>? performanceDeltaTemplate;

    /// <summary>Shows the gain-change popup at a world position under the holder (the screens' root when none).</summary>
    public static void ShowPerformanceDelta(double from, double to, Vector3 position, Node? holder)
    {
        if (Instance is not GameManager { performanceDeltaTemplate: { } template }) return;
        var parent = holder ?? SimpleNavigation.Instance?.content;
        if (parent == null) return;
        var view = template.Instantiate(parent);
        NodeSpace.SetWorldPosition(view.Node, position);
        view.SetModel(new PerformanceDeltaData(from != 0 ? from : to * RiseFromNothing, to), activate: true);
    }
}
