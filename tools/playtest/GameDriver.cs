using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pavro.Playtest;

/// <summary>
/// Plays the real game with no window, on a simulated 60 Hz clock. Points are screen pixels from the top left. After
/// any call the engine's static classes show this game.
/// </summary>
public class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float PatienceSeconds = 120;

    private readonly Runtime runtime;
    private readonly List<Exception> faults = [];

    public GameDriver(Launch launch, int seed, long unixSeconds, Func<Device, Device>? equip = null)
    {
        Clock = new SimulatedClock(unixSeconds);
        equip ??= device => device;
        runtime = GameInstance.Start(launch, device => equip(device with { Clock = Clock, Random = new Random(seed) }));
        Log.Faulted += faults.Add;
    }

    public SimulatedClock Clock { get; }

    /// <summary>What the game's callbacks have thrown.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    public string Scene
    {
        get
        {
            Enter();
            return Scenes.Active;
        }
    }

    /// <summary>The showing node at a path from a root, which must be there.</summary>
    public Node this[string path] => Find(path) ?? throw new PlayException($"{path} is not showing");

    public void Enter() => runtime.Enter();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameSeconds);
            RunFrame(runtime);
            if (Web.IsBusy)
            {
                // A real server answers in real time, so simulated time must not run away from it.
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            }
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until that scene is active or that node shows.</summary>
    public void Until(string sceneOrPath) => Until(() => Scene == sceneOrPath || Shows(sceneOrPath), what: sceneOrPath);

    public void Until(
        Func<bool> condition, float seconds = PatienceSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Enter();
        for (var frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new PlayException($"waited {seconds} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>The topmost showing node at a path from a root.</summary>
    public Node? Find(string path)
    {
        Enter();
        IEnumerable<Node> level = Scenes.Roots;
        List<Node> found = [];
        foreach (var name in path.Split('/'))
        {
            found = [.. level.Where(node => node.Showing && node.Name == name)];
            level = found.SelectMany(node => node.Children);
        }

        return found.LastOrDefault();
    }

    public bool Shows(string path) => Find(path) is not null;

    public string TextOf(string path) => this[path].Require<Label>().Text;

    /// <summary>The showing nodes in drawing order.</summary>
    public List<Node> Showing()
    {
        Enter();
        return [.. Scenes.Canvases.SelectMany(canvas => canvas.Node.Subtree()).Where(node => node.Showing)];
    }

    public Vector2 CentreOf(Node node)
    {
        Enter();
        return Flipped(Canvas.ScreenRectOf(node).Center);
    }

    public void Tap(string path) => Tap(this[path]);

    /// <summary>Taps where the node is. Whatever covers it gets the tap.</summary>
    public void Tap(Node node) => Tap(CentreOf(node));

    public void Tap(Vector2 point) => Drag(point, point, 0);

    /// <summary>Taps a node with a press made while the screen showed an earlier frame, as a window that is slow to
    /// take its events hands it on.</summary>
    public void TapSeenIn(int frame, Node node)
    {
        var point = CentreOf(node);
        Input.Press(Flipped(point), frame);
        Step();
        Input.Release(Flipped(point));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Enter();
        Input.Press(Flipped(from));
        Step();
        var frames = from == to && seconds == 0 ? 0 : Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Flipped(Vector2.Lerp(from, to, frame / (float)frames)));
            Step();
        }

        Input.Release(Flipped(to));
        Step();
    }

    public void Type(string text)
    {
        Enter();
        Input.Type(text);
        Step();
    }

    /// <summary>Draws the present frame.</summary>
    public SKBitmap Picture()
    {
        Enter();
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        runtime.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>Saves the present frame as a PNG.</summary>
    public void Shot(string file)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public virtual void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame(Runtime game) => game.Step(FrameSeconds);

    private static Vector2 Flipped(Vector2 point) => point with { Y = Screen.Height - point.Y };
}
