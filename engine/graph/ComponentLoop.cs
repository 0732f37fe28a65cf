/*
 * Keeps running components in one list per frame pass, so that a pass visits only the types that
 * take part in it. Component.Refresh admits a component when it begins to run; one that has not
 * started waits in a queue until RunStarts starts and enlists it. A Pass filters by type on adding
 * and drops stopped members while it runs. The bits in Component.Passes keep a component from
 * entering the same list twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pavro.Engine;

/// <summary>A component that moves with the frame's tweens.</summary>
internal interface IAnimated
{
    void Animate(float seconds);
}

/// <summary>The running components, in one list for each pass of the frame that they take part in.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> unstarted = new();
    /// <summary>
    /// Layouts is left out, because Admit adds to it directly.
    /// </summary>
    private readonly Pass[] passes;

    public ComponentLoop() => passes = [FixedUpdates, Updates, Animations, LateUpdates, Placements];

    public Pass FixedUpdates { get; } = new(1, type => Overrides(type, "FixedUpdate"), component => component.RunFixedUpdate());

    public Pass Updates { get; } = new(2, type => Overrides(type, "Update"), component => component.RunUpdate());

    public Pass Animations { get; } =
        new(4, typeof(IAnimated).IsAssignableFrom, component => ((IAnimated)component).Animate(Time.Delta));

    public Pass LateUpdates { get; } = new(8, type => Overrides(type, "LateUpdate"), component => component.RunLateUpdate());

    public Pass Layouts { get; } = new(16, typeof(ILayout).IsAssignableFrom, component => Layout.Rebuild(component.Node));

    public Pass Placements { get; } =
        new(32, typeof(IAfterLayout).IsAssignableFrom, component => ((IAfterLayout)component).AfterLayout());

    public void Admit(Component component, bool started)
    {
        // Layout does not wait for Start: the component joins this pass as soon as it runs.
        Layouts.Add(component);
        if (started)
        {
            Enlist(component);
        }
        else
        {
            // A component switched off and on before its start is queued twice; TryStart refuses
            // the second entry.
            unstarted.Enqueue(component);
        }
    }

    public void RunStarts()
    {
        // A component that begins to run inside a Start joins this queue and starts in the same
        // call.
        while (unstarted.TryDequeue(out var component))
        {
            if (component.TryStart())
            {
                Enlist(component);
            }
        }
    }

    /// <summary>
    /// A type that leaves the callback alone yields Component's own empty method, and so stays out
    /// of the pass.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private void Enlist(Component component)
    {
        foreach (var pass in passes)
        {
            pass.Add(component);
        }
    }

    public sealed class Pass(int bit, Func<Type, bool> takesPart, Action<Component> call)
    {
        /// <summary>
        /// Shared by all passes, so two passes with the same bit would read each other's answers.
        /// </summary>
        private static readonly ConcurrentDictionary<(Type, int), bool> Known = new();

        private readonly List<Component> members = [];

        public void Add(Component component)
        {
            if ((component.Passes & bit) == 0 && Known.GetOrAdd((component.GetType(), bit), (key, test) => test(key.Item1), takesPart))
            {
                component.Passes |= bit;
                members.Add(component);
            }
        }

        /// <summary>Calls the members that still run and drops the others. Those added meanwhile wait for the next frame.</summary>
        public void Run()
        {
            // Survivors are packed to the front: of A, B, C with B stopped, C moves to slot 1 and
            // one entry is cut at slot 2. Members added by a callback lie past due and slide down.
            var (due, kept) = (members.Count, 0);
            for (var i = 0; i < due; i++)
            {
                var component = members[i];
                if (component.IsRunning)
                {
                    members[kept++] = component;
                    Log.Guard(component, call);
                }
                else
                {
                    // Without this, the component could not be added again when it next runs.
                    component.Passes &= ~bit;
                }
            }

            members.RemoveRange(kept, due - kept);
        }
    }
}
