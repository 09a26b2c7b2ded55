using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Tests.Map;

public class GlobalMapDraggingTests
{
    const float Slack = GlobalMapDragging.EdgeSlack;

    /// <summary>The camera's centre after focusing on a point, over an island of the given bounds (y up, Top the lower edge).</summary>
    static Vector2 Focus(SKRect island, Vector2 on)
    {
        using var stage = new Stage(new StageOptions());
        var camera = stage.Add(new Node("Camera")).AddComponent(new Camera());
        var dragging = stage.Add(new Node("Map")).AddComponent(new GlobalMapDragging { Bounds = island });
        using (stage.Enter()) dragging.FocusOn(on);
        return camera.Center;
    }

    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void TheViewKeepsItsEdgesByTheIslandAndCentresOneSmallerThanItself()
    {
        var half = new Vector2(ScreenSpace.Width, ScreenSpace.Height) / (ScreenSpace.Height / 2 / new Camera().OrthoSize) / 2;
        var wide = new SKRect(-10, -10, 10, 10);
        // a location by the island's lower left corner: the view stops where its own corner meets the island's and the slack
        Near(new Vector2(-10 - Slack + half.X, -10 - Slack + half.Y), Focus(wide, new Vector2(-9.5f, -9.5f)));
        // inside, the view goes where it is sent
        Near(new Vector2(1, 2), Focus(wide, new Vector2(1, 2)));
        // an island smaller than the view, the location low on it: the island's middle
        Near(new Vector2(0.5f, 1), Focus(new SKRect(-1, -1, 2, 3), new Vector2(-1, -1)));
    }
}
