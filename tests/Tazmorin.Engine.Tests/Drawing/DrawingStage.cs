using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Drawing;

/// <summary>A stage with a screen-space root and a temporary content folder of tiny SVG pieces, rendered onto a CPU surface.</summary>
public sealed class DrawingStage : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "tazmorin-draw-" + Guid.NewGuid().ToString("N"));

    public DrawingStage()
    {
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        Stage = new Stage(new StageOptions { Seed = 1, Log = Log, ContentFolder = folder });
        Screen = new Node("Screen");
        Screen.AddComponent(new ScreenSpace());
        Screen.EnsureRect().SetSize(new Vector2(ScreenSpace.Width, ScreenSpace.Height));
        Stage.Add(Screen);
    }

    public Stage Stage { get; }
    public Node Screen { get; }
    public MemoryLogSink Log { get; } = new();

    public void Art(string key, string svg) => ContentFile(Path.Combine("art", key + ".svg"), svg);

    public void ContentFile(string relative, string text)
    {
        var path = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>A node under the screen (or a parent), its centre at (x, y) interface pixels from the parent's centre, y up.</summary>
    public Node Box(float x, float y, float width, float height, Node? parent = null, string name = "Box")
    {
        var node = new Node(name);
        node.EnsureRect().Anchor(new Vector2(0.5f), new Vector2(width, height), new Vector2(x, y));
        node.SetParent(parent ?? Screen);
        return node;
    }

    /// <summary>Renders at full interface size (one device pixel per interface pixel) onto a transparent surface.</summary>
    public SKBitmap Render(int width = 1080, int height = 1920)
    {
        Stage.Step(1 / 60.0);
        using var image = Capture.Render(Stage, width, height);
        return SKBitmap.FromImage(image);
    }

    /// <summary>The device pixel of an interface point (origin at the screen's centre, y up) at full size.</summary>
    public static (int X, int Y) At(float x, float y) => ((int)(ScreenSpace.Width / 2 + x), (int)(ScreenSpace.Height / 2 - y));

    public static SKColor Pixel(SKBitmap bitmap, float x, float y)
    {
        var (px, py) = At(x, y);
        return bitmap.GetPixel(px, py);
    }

    public void Dispose()
    {
        Stage.Dispose();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
