/*
 * Checks that DepthSorted draws the children of a joined group among its own by depth. The order
 * is read from the renderer's Hits, which follow the drawing order, so each piece carries a hit
 * area.
 */
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Drawing;

public class DepthSortedTests
{
    /// <summary>
    /// Pieces share one spot and size and differ in z alone, so nothing but depth can set their
    /// order.
    /// </summary>
    static Node Piece(string name, float z, Node parent)
    {
        var node = new Node(name) { LocalPosition = new Vector3(0, 0, z) };
        node.AddComponent(new BoxHitArea { Size = new Vector2(50, 50) });
        node.SetParent(parent);
        return node;
    }

    [Fact]
    public void AJoinedGroupsChildrenAreDrawnAmongTheSortedOnesByDepthAndNotWhereTheGroupStands()
    {
        using var d = new DrawingStage();
        var standing = new Node("Standing");
        standing.SetParent(d.Screen);
        var sorted = standing.AddComponent(new DepthSorted());
        Piece("far", 2, standing);
        Piece("near", 0, standing);
        // Scaled by 2 to tell its children apart: a unit on the device is half a local unit for
        // them, so far's scale divided by between's is 1 / 0.5 = 2.
        var walkers = new Node("Walkers") { LocalScale = new Vector3(2, 2, 1) };
        walkers.SetParent(d.Screen);
        // Gives the group a hit area too, yet the list expected below has no Walkers in it.
        walkers.AddComponent(new BoxHitArea { Size = new Vector2(50, 50) });
        Piece("between", 1, walkers);
        Piece("nearest", -1, walkers);
        sorted.Join(walkers);

        d.Stage.Step(1 / 60.0);
        // Hits are collected without a canvas as well, so no surface is needed.
        d.Stage.Renderer.Render(null, new Viewport(1080, 1920));

        // Largest z first: 2, 1, 0, -1, taking turns between the two groups.
        Assert.Equal(["far", "between", "near", "nearest"], d.Stage.Renderer.Hits.Select(h => h.Node.Name));
        // A joined child keeps its own group's scale.
        Assert.Equal(2, d.Stage.Renderer.Hits[0].DeviceToLocal.ScaleX / d.Stage.Renderer.Hits[1].DeviceToLocal.ScaleX, 3);
    }
}
