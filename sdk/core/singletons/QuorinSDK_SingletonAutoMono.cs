namespace Pavro.Sdk;

/// <summary>A component that first use puts on a persistent root named after its class.</summary>
public abstract class QuorinSDK_SingletonAutoMono<T> : Component
    where T : QuorinSDK_SingletonAutoMono<T>, new()
{
    public static T GetInstance() => Runtime.Find<T>() is { IsDestroyed: false } instance
        ? instance
        : Scenes.Add(new Node(typeof(T).Name)).Persist().Add(Runtime.Provide(new T()));
}
