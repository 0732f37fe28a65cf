using SkiaSharp;

namespace Pavro.Bench;

/// <summary>The time and the allocation of each frame of some play.</summary>
internal sealed record FrameSamples(Samples Milliseconds, Samples Bytes);

/// <summary>A scripted game whose every frame is drawn in a real window, as fast as it will go.</summary>
internal sealed class WindowedGame : GameDriver
{
    private readonly Window window;
    private readonly Action frame;
    private FrameSamples? taking;

    public WindowedGame(Launch launch, Window window)
        : base(launch, seed: 1, DateTimeOffset.UtcNow.ToUnixTimeSeconds())
    {
        this.window = window;
        var loop = new GameLoop(window, null, Runtime.Current);
        frame = () => loop.Frame(FrameSeconds);
    }

    public FrameSamples Measure(Action play)
    {
        var samples = taking = new FrameSamples([], []);
        play();
        taking = null;
        return samples;
    }

    /// <summary>
    /// Times a plain Skia loop over the pictures that show now, with no engine in between. A picture shown small is drawn
    /// from the same halved copy as in the game.
    /// </summary>
    public Samples BareFrames(int frames)
    {
        var pictures = Showing().Where(IsVisible).Select(node => node.Get<Image>()).OfType<Image>()
            .Where(image => image is { Sprite: not null, Color.A: > 0 } && image.Sprite != Sprite.Solid)
            .Select(image => (Sprite: image.Sprite!, Area: AreaOf(image.Node)))
            .Select(shown => (Pixels: shown.Sprite.HalvedFor(shown.Area.Width) ?? shown.Sprite.Pixels, shown.Area)).ToArray();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        return Samples.Time(frames, () =>
        {
            var canvas = window.BeginFrame();
            canvas.Clear(SKColors.Black);
            foreach (var (pixels, area) in pictures)
            {
                canvas.DrawImage(pixels, area, sampling);
            }

            window.Present();
        });
    }

    protected override void RunFrame(Runtime game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var taken = Samples.Milliseconds(frame);
        taking?.Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        taking?.Milliseconds.Add(taken);
    }

    private static bool IsVisible(Node? node) => node is null || (node.Alpha > 0 && IsVisible(node.Parent));

    private SKRect AreaOf(Node node)
    {
        var (rect, screen) = (ShownNode.Of(node).Rect, window.ScreenArea);
        var scale = screen.Width / Screen.Width;
        return SKRect.Create(screen.Left + (rect[0] * scale), screen.Top + (rect[1] * scale), rect[2] * scale, rect[3] * scale);
    }
}
