namespace Pavro.Sdk;

/// <summary>
/// Delayed and repeating calls in seconds of game time. A timer with an owner ends for good once that node is
/// destroyed or switched off, or its work is ended (<see cref="Node.EndWork"/>). Nothing fires until the SDK's start-up has put this component on its canvas.
/// </summary>
public sealed class QuorinSDKTimer : Component
{
    private readonly List<TimerNode> removeTimers = [];

    public delegate void TimerHandler();

    public static QuorinSDKTimer? instance => Runtime.Find<QuorinSDKTimer>();

    /// <summary>How many timers are still to fire.</summary>
    public static int Count => Own.timers.Values.Concat(Own.newAddTimers).Count(node => !node.HasEnded);

    private static State Own => Runtime.State<State>();

    /// <summary>Calls after <paramref name="time"/> seconds and then every <paramref name="repeatRate"/>.</summary>
    /// <param name="repeat">How many calls in all; 0 or less never ends.</param>
    /// <returns>The timer's id, from 1 upwards.</returns>
    public static int Forever(TimerHandler methodName, float time, float repeatRate, int repeat = 0, IHasNode? obj = null)
    {
        var node = new TimerNode(Own.autoIncId++, methodName, time, repeatRate, repeat, obj.IsAlive() ? new Stint(obj.Node) : null);
        Own.newAddTimers.Add(node);
        return node.timerId;
    }

    public static int Once(float time, TimerHandler methodName, IHasNode? obj = null) => Forever(methodName, time, time, 1, obj);

    public static void removeTimer(int timerId)
    {
        var node = Own.timers.GetValueOrDefault(timerId) ?? Own.newAddTimers.Find(pending => pending.timerId == timerId);
        node?.isRemoved = true;
    }

    public void Init() => Runtime.Provide(this);

    protected override void Awake() => Init();

    protected override void Update()
    {
        var own = Own;
        foreach (var node in own.newAddTimers)
        {
            own.timers.Add(node.timerId, node);
        }

        own.newAddTimers.Clear();
        foreach (var node in own.timers.Values)
        {
            if (!node.Advance(Time.Delta))
            {
                removeTimers.Add(node);
            }
        }

        foreach (var node in removeTimers)
        {
            own.timers.Remove(node.timerId);
        }

        removeTimers.Clear();
    }

    private sealed class TimerNode(int id, TimerHandler callback, float time, float repeatRate, int repeat, Stint? owner)
    {
        public readonly int timerId = id;
        public bool isRemoved;

        // Starts a whole period ahead, so that the first call is due after the first delay alone.
        private double passedTime = repeatRate;
        private double due = (double)time + repeatRate;

        public bool HasEnded => isRemoved || owner is { IsOver: true } || owner?.Node.Active == false;

        /// <summary>Fires at most once, and tells whether the timer stays in the table.</summary>
        public bool Advance(float seconds)
        {
            if (HasEnded)
            {
                return false;
            }

            passedTime += seconds;
            if (passedTime < due)
            {
                return true;
            }

            // A handler that failed once would most likely fail at every call after it, and fill the log.
            if (!Log.Guard(callback, static call => call()))
            {
                isRemoved = true;
                return false;
            }

            passedTime -= due;
            due = repeatRate;
            return repeat <= 0 || --repeat > 0;
        }
    }

    private sealed class State
    {
        public readonly Dictionary<int, TimerNode> timers = [];
        public readonly List<TimerNode> newAddTimers = [];
        public int autoIncId = 1;
    }
}
