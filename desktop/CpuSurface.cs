using SkiaSharp;

namespace Pavro.Desktop;

/// <summary>Draws on the CPU and copies each frame to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IDisplaySurface
{
    /// <summary>Room for the decoded pictures of the fullest screen, so that none is decoded anew in every frame.</summary>
    private const long PictureBudget = 96 << 20;

    private SKSurface? surface;
    private SDL_Surface* pixels;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            SKGraphics.SetResourceCacheTotalByteLimit(PictureBudget);
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
