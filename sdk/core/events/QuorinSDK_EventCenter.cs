namespace Pavro.Sdk;

/// <summary>
/// Events by name, heard inside the call that raises them. The first listener of a name fixes its kind of payload;
/// a call of another kind is an error and does nothing.
/// </summary>
public sealed class QuorinSDK_EventCenter : QuorinSDK_BaseManager<QuorinSDK_EventCenter>
{
    private readonly Dictionary<string, QuorinSDK_IEventInfo> eventDic = [];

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

    public void EventTrigger(string name) => Listeners<QuorinSDK_EventInfo>(name)?.actions?.Invoke();

    public void EventTrigger<T>(string name, T info) => Listeners<QuorinSDK_EventInfo<T>>(name)?.actions?.Invoke(info);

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
}
