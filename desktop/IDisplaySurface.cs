using SkiaSharp;

namespace Pavro.Desktop;

/// <summary>The pixels of a window.</summary>
internal interface IDisplaySurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's present size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
