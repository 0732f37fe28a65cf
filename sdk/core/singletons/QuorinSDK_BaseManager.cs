namespace Pavro.Sdk;

/// <summary>A plain object of which the running game has one, made on first use.</summary>
public abstract class QuorinSDK_BaseManager<T>
    where T : QuorinSDK_BaseManager<T>, new()
{
    public static T GetInstance() => Runtime.State<T>();
}
