using SkiaSharp;

namespace Tazmorin.Desktop.Window;

/// <summary>Skia drawing straight into the window's GL framebuffer, rebuilt whenever the render size changes; a CPU surface where no GL context can be had.</summary>
public sealed class SkiaWindowSurface : IDisposable
{
    const int GlRgba8 = 0x8058;
    const int StencilBits = 8;

    readonly GRContext? context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public SkiaWindowSurface()
    {
        var gl = GRGlInterface.Create();
        context = gl == null ? null : GRContext.CreateGl(gl);
    }

    public bool IsGpu => context != null;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The canvas for this frame, sized to the render size.</summary>
    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || width != Width || height != Height) Rebuild(width, height);
        context?.ResetContext();
        return surface!.Canvas;
    }

    /// <summary>Sends the frame to the framebuffer (or, on the CPU path, answers its pixels for the caller to upload).</summary>
    public SKPixmap? End()
    {
        surface!.Flush();
        context?.Flush();
        return context == null ? surface.PeekPixels() : null;
    }

    /// <summary>Lets go of the GPU resources that no frame has used for the given time.</summary>
    public void PurgeUnused(long unusedMs) => context?.PurgeUnusedResources(unusedMs);

    /// <summary>Lets go at once of the GPU resources that nothing holds now and that are only kept to be reused (textures of pictures let go).</summary>
    public void PurgeSpare() => context?.PurgeUnlockedResources(scratchResourcesOnly: true);

    void Rebuild(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        if (context != null)
        {
            target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        surface ??= SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context?.Dispose();
    }
}
