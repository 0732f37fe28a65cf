namespace Pavro.Sdk;

/// <summary>The listeners of one event name.</summary>
internal interface QuorinSDK_IEventInfo;

internal sealed class QuorinSDK_EventInfo : QuorinSDK_IEventInfo
{
    public Action? actions;
}

internal sealed class QuorinSDK_EventInfo<T> : QuorinSDK_IEventInfo
{
    public Action<T>? actions;
}
