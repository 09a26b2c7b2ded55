using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tests.Drawing;
using Tazmorin.Engine.Text;

namespace Tazmorin.Engine.Tests.Text;

/// <summary>A label that holds still is drawn from an image of itself: it must show what its letters would, and follow every change at once.</summary>
public class HeldTextTests
{
    static readonly SKColor Ground = new(30, 40, 90);

    /// <summary>
    /// Letters drawn onto a clear image that is then laid on the ground round their blending differently, so a pixel here and there
    /// may be off by a few levels; a letter out of place or a change not shown differs in hundreds.
    /// </summary>
    const int RoundingPixels = 8;

    /// <summary>
    /// The screen's own pictures, 540 x 960 (half the interface's size, so that letters fall between device pixels), of an outlined
    /// and shaded label: after <paramref name="frames"/> frames, then a change, then <paramref name="framesAfter"/> more.
    /// </summary>
    static SKBitmap Shot(int frames, Action<Node, Label>? change = null, int framesAfter = 0, Action<Label>? check = null)
    {
        using var d = new DrawingStage();
        var node = d.Box(10.3f, -20.7f, 420.5f, 160.2f);
        var label = node.AddComponent(new Label
        {
            Text = "Daily <color=#ffd040>Crate</color>",
            FontSize = 52,
            Outline = 0.12f,
            OutlineColor = new SKColor(40, 20, 60),
            ShadowOffset = 0.08f,
        });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul));
        var viewport = new Viewport(540, 960);
        void Frame()
        {
            d.Stage.Step(1 / 60.0);
            surface.Canvas.Clear(Ground);
            d.Stage.Renderer.Render(surface.Canvas, viewport);
        }
        for (var i = 0; i < frames; i++) Frame();
        if (change != null)
        {
            change(node, label);
            for (var i = 0; i <= framesAfter; i++) Frame();
        }
        check?.Invoke(label);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    [Fact]
    public void A_label_at_rest_is_made_into_one_image_that_shows_its_letters()
    {
        using var direct = Shot(1, check: label => Assert.Equal(0, label.HeldMakes));
        using var held = Shot(8, check: label => Assert.Equal(1, label.HeldMakes));
        Assert.InRange(PictureDifference.DifferingPixels(direct, held), 0, RoundingPixels);
    }

    [Fact]
    public void A_held_label_moves_onto_the_shared_pages_and_still_shows_its_letters()
    {
        using var direct = Shot(1);
        using var paged = Shot(8 + ImageAtlas.SettleFrames + ImageAtlas.MoveEveryFrames, check: label => Assert.Equal(1, label.HeldMakes));
        Assert.InRange(PictureDifference.DifferingPixels(direct, paged), 0, RoundingPixels);
    }

    public static TheoryData<string> Changes => ["text", "colour", "fade", "outline", "place", "size", "clip", "rotation"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_held_label_follows_a_change_in_the_very_next_frame_and_after_it_settles(string change)
    {
        void Change(Node node, Label label)
        {
            switch (change)
            {
                case "text": label.Text = "Big Coffin"; break;
                case "colour": label.Color = new SKColor(120, 255, 160); break;
                case "fade": label.Color = label.Color.WithAlpha(120); break;
                case "outline": label.OutlineColor = SKColors.Crimson; break;
                case "place": node.Rect!.AnchoredPosition += new System.Numerics.Vector2(0.4f, 33.3f); break;
                case "size": label.FontSize = 30; break;
                case "clip":
                    label.Overflow = TextOverflow.Clip;
                    node.Rect!.SizeDelta = new System.Numerics.Vector2(150, 40);
                    break;
                default: node.LocalRotation = new System.Numerics.Vector3(0, 0, 12); break;
            }
        }
        foreach (var settle in new[] { 0, 6 })
        {
            using var expected = Shot(1, Change);
            using var actual = Shot(8, Change, settle);
            Assert.InRange(PictureDifference.DifferingPixels(expected, actual), 0, RoundingPixels);
        }
    }

    [Fact]
    public void A_label_that_changes_every_frame_draws_its_letters_and_kept_pictures_never_hold_one()
    {
        using var d = new DrawingStage();
        var counter = d.Box(0, 0, 300, 80).AddComponent(new Label { Text = "0", FontSize = 40 });
        var still = d.Box(0, 200, 300, 80).AddComponent(new Label { Text = "Shop", FontSize = 40 });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var i = 0; i < 20; i++)
        {
            counter.Text = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            d.Stage.Step(1 / 60.0);
            d.Stage.Renderer.Render(surface.Canvas, new Viewport(540, 960));
            // Screenshots and the pictures behind transitions draw the letters themselves.
            d.Render(540, 960).Dispose();
        }
        Assert.Equal(0, counter.HeldMakes);
        Assert.Equal(1, still.HeldMakes);
    }
}
