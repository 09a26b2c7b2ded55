/*
 * Asks the stage's renderer whether a scene fills the game's area with opaque paint. The theory
 * builds one ground plate per case, spoils at most one property of it, and compares the answer
 * with the expected flag. The fact changes a covering plate after the draw and asks again. Both
 * step the stage and render once before the first question.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Drawing;

/// <summary>Whether the stage paints the whole game opaque, so that the window may skip what lies beneath it.</summary>
public class GameCoverTests
{
    static readonly Viewport Wide = new(900, 900);

    public static TheoryData<string, bool> Plates => new()
    {
        { "full", true },
        { "gradient", true },
        { "translucent", false },
        { "faded group", false },
        { "narrower", false },
        { "turned", false },
        { "masked", false },
    };

    [Theory]
    [MemberData(nameof(Plates))]
    public void OnlyAnOpaqueUnturnedPlateOverTheWholeGameCoversIt(string plate, bool covers)
    {
        using var stage = new DrawingStage();
        var holder = stage.Box(0, 0, 1080, 1920, name: "Holder");
        // The turned plate is 4000 square, so even at 10 degrees it hides all of 1080 x 1920 and
        // only its rotation can make the answer false. The narrower one leaves 5 pixels bare on
        // either side.
        var width = plate == "narrower" ? 1070 : plate == "turned" ? 4000 : 1080;
        var ground = stage.Box(0, 0, width, plate == "turned" ? 4000 : 1920, holder, "Ground");
        var shape = ground.AddComponent(new Shape { Kind = ShapeKind.Rectangle, Color = plate == "translucent" ? new SKColor(40, 120, 60, 250) : new SKColor(40, 120, 60) });
        switch (plate)
        {
            case "gradient": shape.Gradient = ShapeGradient.TopToBottom(SKColors.YellowGreen, SKColors.SeaGreen); break;
            // The plate's own colour stays opaque here; the 0.9 comes from its parent.
            case "faded group": holder.AddComponent(new GroupOpacity { Alpha = 0.9f }); break;
            case "turned": ground.LocalRotation = new Vector3(0, 0, 10); break;
            case "masked":
                holder.EnsureRect().SetSize(new Vector2(1000, 1920));
                holder.AddComponent(new RectMask());
                break;
        }
        stage.Stage.Step(1 / 60.0);
        stage.Stage.Renderer.Render(null, Wide);
        Assert.Equal(covers, stage.Stage.Renderer.CoversGame(Wide));
    }

    [Fact]
    public void APlateThatStopsCoveringAfterTheLastDrawIsNotTrusted()
    {
        using var stage = new DrawingStage();
        var ground = stage.Box(0, 0, 1080, 1920, name: "Ground");
        var shape = ground.AddComponent(new Shape { Kind = ShapeKind.Rectangle, Color = new SKColor(40, 120, 60) });
        stage.Stage.Step(1 / 60.0);
        stage.Stage.Renderer.Render(null, Wide);
        Assert.True(stage.Stage.Renderer.CoversGame(Wide));

        shape.Color = new SKColor(40, 120, 60, 128);
        Assert.False(stage.Stage.Renderer.CoversGame(Wide));
        shape.Color = new SKColor(40, 120, 60);
        // 0.95 of 1080 is 1026, which bares 27 pixels on either side. No render follows any of
        // these changes, so the answer has to come from the plate as it stands now.
        ground.LocalScale = new Vector3(0.95f, 1, 1);
        Assert.False(stage.Stage.Renderer.CoversGame(Wide));
        ground.LocalScale = Vector3.One;
        Assert.True(stage.Stage.Renderer.CoversGame(Wide));
        ground.SetActive(false);
        Assert.False(stage.Stage.Renderer.CoversGame(Wide));
    }
}
