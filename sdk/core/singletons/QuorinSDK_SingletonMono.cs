namespace Pavro.Sdk;

/// <summary>A component that a scene places. The one that woke last is the instance.</summary>
public abstract class QuorinSDK_SingletonMono<T> : Component
    where T : QuorinSDK_SingletonMono<T>
{
    public static T? GetInstance() => Runtime.Find<T>() is { IsDestroyed: false } instance ? instance : null;

    protected override void Awake() => Runtime.Provide((T)this);
}
