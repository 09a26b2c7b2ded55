using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Renders a stage (or one subtree, or through one camera) once into a bitmap on the CPU: the picture behind transitions, and screenshots.</summary>
public static class Capture
{
    /// <summary>A fresh bitmap of the stage as a surface of the given size would show it; the caller owns it.</summary>
    /// <remarks>Uses a renderer of its own, so the pointer areas of the last real frame stay as they were.</remarks>
    public static SKImage Render(Stage stage, int width, int height, Camera? camera = null, Node? subtree = null, SKColor? background = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return Draw(stage, surface, width, height, camera, subtree, background);
    }

    /// <summary>
    /// A picture of the stage to be drawn back onto the screen (the picture behind a zoom), made on the GPU that last drew the
    /// stage where there is one, and otherwise in memory as <see cref="Render"/> makes it; the caller owns it.
    /// </summary>
    /// <remarks>
    /// On the GPU the stage's own GPU pictures (still pictures, tile rasters) are drawn as they are, where a picture in memory
    /// would first read each of them back.
    /// </remarks>
    public static SKImage RenderForScreen(Stage stage, int width, int height, Camera? camera = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (stage.Renderer.LastContext is GRContext { IsAbandoned: false } gpu)
        {
            // Between frames the window may have touched the GL state the drawing library keeps track of.
            gpu.ResetContext();
            using var surface = SKSurface.Create(gpu, true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (surface != null) return Draw(stage, surface, width, height, camera, null, null);
        }
        return Render(stage, width, height, camera);
    }

    static SKImage Draw(Stage stage, SKSurface surface, int width, int height, Camera? camera, Node? subtree, SKColor? background)
    {
        surface.Canvas.Clear(background ?? SKColors.Transparent);
        var renderer = stage.Statics.Get<Holder>().Renderer ??= new StageRenderer(stage);
        using (stage.Enter()) renderer.Render(surface.Canvas, new Viewport(width, height), camera ?? Camera.Main(stage), subtree);
        surface.Canvas.Flush();
        return surface.Snapshot();
    }

    /// <summary>The whole stage through its main camera, written as a PNG file.</summary>
    public static void Screenshot(Stage stage, string path, int width, int height, SKColor? background = null)
    {
        using var image = Render(stage, width, height, background: background ?? SKColors.Black);
        SavePng(image, path);
    }

    public static void SavePng(SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    sealed class Holder
    {
        public StageRenderer? Renderer;
    }
}
