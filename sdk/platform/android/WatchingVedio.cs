/*
 * Carries the two callbacks of a request, of which QuorinSDK_AndroidUtil.ReceiverResult runs one
 * directly; the event is raised only through PlaySuccess and PlayFailure.
 */
namespace Pavro.Sdk;

/// <summary>One request for a rewarded video.</summary>
public sealed class WatchingVedio(Action? success, Action? failure)
{
    public event Action<AdType>? eventPlayerInfoChanged;

    public Action? mPlaySuccess => success;

    public Action? mPlayFailure => failure;

    public void PlaySuccess() => Listeners.Call(ref eventPlayerInfoChanged, AdType.WatchiVedio_Success);

    public void PlayFailure() => Listeners.Call(ref eventPlayerInfoChanged, AdType.WatchiVedio_Failure);
}
