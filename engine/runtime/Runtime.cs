using SkiaSharp;

namespace Pavro.Engine;

/// <summary>
/// One running game. It owns all state; the engine's static classes are doors onto the runtime that the calling
/// thread entered last.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;
    private static int slotCount;

    private readonly List<IDisposable> disposables = [];
    private object?[] states = [];

    /// <summary>Makes a game with nothing in it, and enters it.</summary>
    public Runtime(Device device, Catalog catalog)
    {
        Device = device;
        Catalog = catalog;
        Directory.CreateDirectory(device.DataFolder);
        Enter();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Whether a game is running on the calling thread.</summary>
    public static bool IsEntered => current is not null;

    public Device Device { get; }

    public Catalog Catalog { get; }

    /// <summary>The running game's one <typeparamref name="T"/>, made on first use. This is where static classes keep state.</summary>
    public static T State<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The running game's <typeparamref name="T"/>, if one was provided or made.</summary>
    public static T? Find<T>()
        where T : class
    {
        var states = Current.states;
        return Slot<T>.Index < states.Length ? (T?)states[Slot<T>.Index] : null;
    }

    /// <summary>Hands the running game its <typeparamref name="T"/>. A disposable one ends with the game.</summary>
    public static T Provide<T>(T state)
        where T : class
    {
        var game = Current;
        if (Slot<T>.Index >= game.states.Length)
        {
            Array.Resize(ref game.states, Slot<T>.Index + 64);
        }

        game.states[Slot<T>.Index] = state;
        if (state is IDisposable disposable)
        {
            game.disposables.Add(disposable);
        }

        return state;
    }

    /// <summary>Makes this the game that the static classes show on the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step(float seconds)
    {
        Enter();
        var components = State<ComponentLoop>();
        Time.BeginFrame(seconds);

        // A part of the frame that throws is logged, and the others still run, so that the game goes on.
        Log.Guard(Input.Dispatch);
        Log.Guard(Mailbox.Deliver);
        Log.Guard(Web.Advance);
        Log.Guard(Scenes.AdvanceLoad);
        Log.Guard(components, static components => components.RunStarts());
        Log.Guard(components, static components =>
        {
            while (Time.TakeFixedStep())
            {
                components.FixedUpdates.Run();
            }
        });
        Log.Guard(components, static components => components.Updates.Run());
        Log.Guard(Routines.Advance);
        Log.Guard(seconds, static seconds => Tweens.Advance(seconds));
        Log.Guard(components, static components => components.Animations.Run());

        // What this frame opened starts now, so that it is never drawn unconfigured.
        Log.Guard(components, static components => components.RunStarts());
        Log.Guard(components, static components => components.LateUpdates.Run());
        Log.Guard(State<Stage>(), static stage => stage.DestroyDoomed());
        Log.Guard(components, static components => components.Layouts.Run());
        Log.Guard(components, static components => components.Placements.Run());
        Log.Guard(Prefs.Commit);
        Log.Flush();
    }

    /// <summary>Draws the game's screen into a rectangle of the canvas, given in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        Enter();
        Log.Guard((canvas, target), static frame => State<Renderer>().Draw(frame.canvas, frame.target));
    }

    /// <summary>Ends the game as closing its window does: no component is told.</summary>
    public void Dispose()
    {
        Enter();
        Prefs.Commit();
        for (var i = disposables.Count - 1; i >= 0; i--)
        {
            disposables[i].Dispose();
        }

        disposables.Clear();
        current = null;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
