/*
 * Holds the delegates that listen to one event, either without an argument or with one, and raises
 * them through Listeners.Call.
 */
namespace Pavro.Sdk;

/// <summary>The listeners of one event name.</summary>
internal interface QuorinSDK_IEventInfo;

internal sealed class QuorinSDK_EventInfo : QuorinSDK_IEventInfo
{
    public Action? actions;

    public void Raise() => Listeners.Call(ref actions);
}

internal sealed class QuorinSDK_EventInfo<T> : QuorinSDK_IEventInfo
{
    public Action<T>? actions;

    public void Raise(T info) => Listeners.Call(ref actions, info);
}
