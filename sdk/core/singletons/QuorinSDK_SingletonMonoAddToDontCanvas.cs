namespace Pavro.Sdk;

/// <summary>A component that first use puts on the persistent SDK canvas.</summary>
public abstract class QuorinSDK_SingletonMonoAddToDontCanvas<T> : Component
    where T : QuorinSDK_SingletonMonoAddToDontCanvas<T>, new()
{
    public static T GetInstance() => Runtime.Find<T>() is { IsDestroyed: false } instance
        ? instance
        : Runtime.Provide(QuorinSDK_CanvasDontDestory.GetInstance().GetOtherInstance<T>());
}
