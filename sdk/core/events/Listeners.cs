namespace Pavro.Sdk;

/// <summary>
/// Calls the listeners of a list one by one. One that throws is logged and dropped, as a failed timer is, so that it is
/// reported once, the others still run and the caller that raised it never sees it.
/// </summary>
internal static class Listeners
{
    public static void Call(ref Action? listeners)
    {
        foreach (var listener in listeners?.GetInvocationList() ?? [])
        {
            if (!Log.Guard((Action)listener, static call => call()))
            {
                listeners -= (Action)listener;
            }
        }
    }

    public static void Call<T>(ref Action<T>? listeners, T value)
    {
        foreach (var listener in listeners?.GetInvocationList() ?? [])
        {
            if (!Log.Guard((listener, value), static call => ((Action<T>)call.listener)(call.value)))
            {
                listeners -= (Action<T>)listener;
            }
        }
    }

    /// <inheritdoc cref="Call(ref Action?)"/>
    public static void Call<T>(List<Action<T>> listeners, T value)
    {
        foreach (var listener in listeners.ToArray())
        {
            if (!Log.Guard((listener, value), static call => call.listener(call.value)))
            {
                listeners.Remove(listener);
            }
        }
    }
}
