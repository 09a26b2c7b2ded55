/*
 * Checks that remembered values are dropped when something they rest on changes. Each test reads a
 * value first, so that it is stored, then changes the node, its components or a rectangle above
 * it, and reads again. The component tests look at the node itself and at the hit list the
 * renderer builds; the size test runs one tree of nodes through several kinds of change.
 */
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Scene;

/// <summary>What the scene remembers between frames (a node's components, a rectangle's size) must follow every change that alters it.</summary>
public class SceneCacheTests
{
    sealed class Marker : Component;

    static Stage NewStage() => new(new StageOptions { Seed = 1, Log = new Tazmorin.Engine.Services.MemoryLogSink() });

    [Fact]
    public void A_cached_component_follows_what_is_added_to_the_node_and_its_destruction()
    {
        var stage = NewStage();
        var node = new Node("Node");
        stage.Add(node);
        // These early reads make the node remember that it has neither component, so the later
        // asserts show that adding one replaces a remembered miss as well as an empty cache.
        Assert.Null(node.CachedComponent<Marker>());
        Assert.Null(node.CachedComponent<ScreenSpace>());

        var marker = node.AddComponent(new Marker());
        Assert.Same(marker, node.CachedComponent<Marker>());
        Assert.Null(node.CachedComponent<ScreenSpace>());
        var space = node.AddComponent(new ScreenSpace());
        Assert.Same(space, node.CachedComponent<ScreenSpace>());
        // A lookup by base type matches both components and gives the one added first.
        Assert.Same(marker, node.CachedComponent<Component>());

        node.DestroyNow();
        Assert.Null(node.CachedComponent<Marker>());
        Assert.Null(node.CachedComponent<ScreenSpace>());
    }

    [Fact]
    public void The_renderer_sees_a_screen_space_added_after_the_node_was_drawn()
    {
        var stage = NewStage();
        var node = new Node("Panel");
        var rect = node.EnsureRect();
        rect.SizeDelta = new Vector2(100, 100);
        // The hit shape gives the renderer one entry in Hits, which is where the test reads the
        // node's matrix; no canvas is needed for that.
        node.AddComponent(new BoxHit());
        stage.Add(node);
        var viewport = new Viewport(540, 960);
        stage.Renderer.Render(null, viewport);
        var inWorld = stage.Renderer.Hits.Single().DeviceToLocal;

        node.AddComponent(new ScreenSpace());
        stage.Renderer.Render(null, viewport);
        Assert.NotEqual(inWorld, stage.Renderer.Hits.Single().DeviceToLocal);
        // Differing from the old matrix is not enough: a hit maps device points to local ones, so
        // it must be the exact inverse of the matrix the node is now drawn with.
        Assert.Equal(StageRenderer.DrawMatrixOf(node, viewport).Invert(), stage.Renderer.Hits.Single().DeviceToLocal);
    }

    sealed class BoxHit : Component, IHitShape
    {
        public bool Contains(SkiaSharp.SKPoint local) => true;
    }

    public static TheoryData<string> SizeChanges => ["own size", "own anchors", "parent size", "screen size", "new parent", "parent gains a rectangle"];

    [Theory]
    [MemberData(nameof(SizeChanges))]
    public void A_rectangle_s_size_follows_a_change_anywhere_above_it(string change)
    {
        var screen = new Node("Screen");
        screen.EnsureRect().SizeDelta = new Vector2(1000, 2000);
        var panel = new Node("Panel");
        panel.EnsureRect().Stretch(50, 50, 50, 50);
        var bare = new Node("Bare"); // no rectangle of its own until the case gives it one
        var row = new Node("Row");
        // A stretched rectangle's size is its parent's size plus SizeDelta, so the row is 100
        // larger than whatever it stands in, and the cell, inset by 10 on each side, is 20 smaller
        // than the row.
        row.EnsureRect().Stretch().SizeDelta = new Vector2(100, 100);
        var other = new Node("Other");
        other.EnsureRect().SizeDelta = new Vector2(300, 400);
        screen.Add(panel, other);
        panel.AddChild(bare);
        bare.AddChild(row);
        var cell = new Node("Cell");
        cell.EnsureRect().Stretch(10, 10, 10, 10);
        row.AddChild(cell);
        // The bare node has no rectangle, so the row is 0 + 100 and the cell 100 - 20 = 80. This
        // read also stores the sizes before the change.
        Assert.Equal(new Vector2(80, 80), cell.Rect!.Size); // the row stands in nothing yet
        _ = panel.Rect!.Size;

        Vector2 expected;
        switch (change)
        {
            case "own size": cell.Rect.SizeDelta = new Vector2(-40, -40); expected = new Vector2(60, 60); break;
            // With AnchorMin at half and AnchorMax still at 1, the anchors span 50 of the row's
            // 100, and the SizeDelta of -20 leaves 30.
            case "own anchors": cell.Rect.AnchorMin = new Vector2(0.5f, 0.5f); expected = new Vector2(30, 30); break;
            case "parent size": row.Rect!.SizeDelta = new Vector2(200, 100); expected = new Vector2(180, 80); break;
            case "screen size":
                bare.EnsureRect().Stretch();
                // Reading here stores sizes along the whole chain before the screen changes: panel
                // 900 x 1900, row 1000 x 2000, cell 980 x 1980. Without it the screen's change
                // would have nothing stale to clear.
                Assert.Equal(new Vector2(980, 1980), cell.Rect.Size);
                screen.Rect!.SizeDelta = new Vector2(500, 900);
                expected = new Vector2(480, 880);
                break;
            // The row becomes 300 + 100 by 400 + 100, and the cell is 20 less each way.
            case "new parent": row.SetParent(other); expected = new Vector2(380, 480); break;
            default: bare.EnsureRect().Stretch(); expected = new Vector2(980, 1980); break;
        }
        Assert.Equal(expected, cell.Rect.Size);
        Assert.Equal(expected.X, cell.Rect.DrawRect.Width, 3);
    }
}
