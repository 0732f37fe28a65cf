namespace Pavro.Sdk;

/// <summary>
/// Events by name, heard inside the call that raises them. The first listener of a name fixes its kind of payload;
/// a call of another kind is an error and does nothing. A listener that throws is logged and dropped.
/// </summary>
public sealed class QuorinSDK_EventCenter : QuorinSDK_BaseManager<QuorinSDK_EventCenter>
{
    // A listener may raise its own event again, but one that always does would take the stack, and the process, with it.
    private const int DeepestNesting = 64;

    private readonly Dictionary<string, QuorinSDK_IEventInfo> eventDic = [];
    private readonly Dictionary<string, int> nesting = [];

    public void AddEventListener(string name, Action handler)
    {
        eventDic.TryAdd(name, new QuorinSDK_EventInfo());
        Listeners<QuorinSDK_EventInfo>(name)?.actions += handler;
    }

    public void AddEventListener<T>(string name, Action<T> handler)
    {
        eventDic.TryAdd(name, new QuorinSDK_EventInfo<T>());
        Listeners<QuorinSDK_EventInfo<T>>(name)?.actions += handler;
    }

    public void RemoveEventListener(string name, Action handler) => Listeners<QuorinSDK_EventInfo>(name)?.actions -= handler;

    public void RemoveEventListener<T>(string name, Action<T> handler) =>
        Listeners<QuorinSDK_EventInfo<T>>(name)?.actions -= handler;

    public void EventTrigger(string name) => Raise(name, Listeners<QuorinSDK_EventInfo>(name), static list => list.Raise());

    public void EventTrigger<T>(string name, T info) => Raise(name, Listeners<QuorinSDK_EventInfo<T>>(name), list => list.Raise(info));

    public void Clear() => eventDic.Clear();

    private TInfo? Listeners<TInfo>(string name)
        where TInfo : class, QuorinSDK_IEventInfo
    {
        if (eventDic.TryGetValue(name, out var info) && info is not TInfo)
        {
            Log.Error($"The event {name} carries another kind of payload");
        }

        return info as TInfo;
    }

    private void Raise<TInfo>(string name, TInfo? list, Action<TInfo> call)
        where TInfo : class
    {
        if (list is null)
        {
            return;
        }

        var depth = nesting.GetValueOrDefault(name);
        if (depth >= DeepestNesting)
        {
            Log.Error($"The event {name} is raised {depth} deep inside its own listeners, and is not raised deeper");
            return;
        }

        nesting[name] = depth + 1;
        try
        {
            call(list);
        }
        finally
        {
            nesting[name] = depth;
        }
    }
}
