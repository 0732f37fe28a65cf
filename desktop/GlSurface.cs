using SkiaSharp;

namespace Pavro.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : IDisplaySurface
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;
    private const long TextureBudget = 28 << 20;

    /// <summary>
    /// Pictures decoded ahead wait here for their first draw, which uploads them. The warmer hands them over in batches
    /// that are uploaded before the next is decoded, so this need hold little more than one batch.
    /// </summary>
    private const long DecodedBudget = 10 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBudget);
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedBudget);
    }

    /// <summary>Asks for the buffers that Skia needs. It must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>None where OpenGL does not work.</summary>
    public static GlSurface? Open(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // Under X11 the loader answers for any name, and Skia would then call EGL functions that are not there.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        return new GlSurface(window, gl, skia);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, surfaceSize) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
