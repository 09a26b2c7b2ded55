/*
 * Holds a settled stage to zero bytes allocated per step. The scene mixes an empty node, a camera,
 * a component that never starts and a slider that moves every frame, and the count covers only the
 * frames after the first two.
 */
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Engine.Tests.Scene;

public class StepAllocationTests
{
    const int Frames = 40;

    /// <summary>Moves a progress bar every frame, as a building's production bar does.</summary>
    sealed class Progress : Component
    {
        public required Slider Bar;
        /// <summary>
        /// The remainder wraps the value back below 1, so the bar changes in each measured frame
        /// and never sticks at its end.
        /// </summary>
        protected override void OnFrame() => Bar.NormalizedValue = (Bar.NormalizedValue + 0.01f) % 1;
    }

    [Fact]
    public void SteppingAScreenAtRestAllocatesNothing()
    {
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new Tazmorin.Engine.Services.MemoryLogSink() });
        var camera = new Node("Camera");
        camera.AddComponent(new Camera());
        stage.Add(new Node("Empty"));
        stage.Add(camera);

        // A component switched off before its first frame waits to start for as long as it stays off.
        var waiting = new Node("Waiting");
        var idle = waiting.AddComponent(new Progress { Bar = new Slider() });
        stage.Add(waiting);
        idle.Enabled = false;

        var bar = new Node("Bar");
        bar.EnsureRect().SetSize(new Vector2(200, 20));
        var fill = new Node("Fill");
        fill.EnsureRect();
        fill.SetParent(bar);
        var slider = bar.AddComponent(new Slider { Fill = fill });
        bar.AddComponent(new Progress { Bar = slider });
        stage.Add(bar);

        // These two steps take the cost of starting components and other first-frame work out of
        // the count.
        stage.Step(1 / 60.0);
        stage.Step(1 / 60.0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            stage.Step(1 / 60.0);
            // The camera lookup sits inside the measured loop, so it too must allocate nothing.
            Assert.NotNull(Camera.Main(stage));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
