using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;

namespace Tazmorin.Engine.Tests.Drawing;

/// <summary>
/// Run alone: the drawing library keeps one table of its objects for the whole process, and a thread that adds to it while
/// other tests fill it may pay for growing it, which would count as this thread's allocation.
/// </summary>
[CollectionDefinition(nameof(AllocationTests), DisableParallelization = true)]
public sealed class AllocationTestsRunAlone;

[Collection(nameof(AllocationTests))]
public class AllocationTests
{
    const int Frames = 40;
    // Until what lasts has moved onto the atlas's pages, which happens once.
    const int WarmUpFrames = 3 + ImageAtlas.SettleFrames + ImageAtlas.MoveEveryFrames;

    [Fact]
    public void DrawingAScreenAtRestAllocatesNothing()
    {
        // The same tree twice, once bare and once dressed: whatever the renderer itself costs cancels out.
        Assert.Equal(BytesPerRun(dressed: false), BytesPerRun(dressed: true));
    }

    static long BytesPerRun(bool dressed)
    {
        using var d = new DrawingStage();
        d.Art("piece", """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="-20 -20 40 40"><rect x="-20" y="-20" width="40" height="40" fill="#3fadf5"/></svg>""");
        d.ContentFile("art/slices.json", """{ "piece": [10, 10, 10, 10] }""");
        var panel = d.Box(0, 0, 600, 600);
        var nodes = Enumerable.Range(0, 8).Select(i => d.Box(-200 + i * 50, 0, 200, 100, panel)).ToArray();
        var world = new Node("World");
        d.Stage.Add(world);
        if (dressed)
        {
            panel.AddComponent(new RectMask());
            panel.AddComponent(new GroupOpacity { Alpha = 0.8f });
            panel.AddComponent(new ColorTint { Color = SKColors.LightPink });
            nodes[0].AddComponent(new Image { Art = "piece", Mode = ImageMode.Sliced, Grey = true });
            nodes[1].AddComponent(new Image { Art = "piece", Mode = ImageMode.Filled, FillMethod = FillMethod.Radial360, FillAmount = 0.3f });
            nodes[2].AddComponent(new Image { Color = SKColors.Red, FlipX = true });
            nodes[3].AddComponent(new Shape { Gradient = ShapeGradient.TopToBottom(SKColors.White, SKColors.Black), OutlineWidth = 4 });
            nodes[4].AddComponent(new Label { Text = "Hello <b>town</b> ゾンビ", Style = TextStyle.OnColour, AutoSize = true });
            nodes[5].AddComponent(new Label { Text = "<u>Link</u>", Overflow = TextOverflow.Clip });
            nodes[6].AddComponent(new Greyscale());
            nodes[7].AddComponent(new ColorTint { Color = SKColors.Gold });
            d.Box(0, 0, 50, 50, nodes[7]).AddComponent(new Image { Art = "piece" });
            world.AddComponent(new SpriteVisual { Art = "piece", FlipX = true });
        }
        d.Stage.Step(1 / 60.0);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var viewport = new Viewport(540, 960);
        for (var i = 0; i < WarmUpFrames; i++) d.Stage.Renderer.Render(surface.Canvas, viewport);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) d.Stage.Renderer.Render(surface.Canvas, viewport);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
