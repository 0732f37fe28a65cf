namespace Pavro.Sdk;

/// <summary>One request for a rewarded video.</summary>
public sealed class WatchingVedio(Action? success, Action? failure)
{
    public event Action<AdType>? eventPlayerInfoChanged;

    public Action? mPlaySuccess => success;

    public Action? mPlayFailure => failure;

    public void PlaySuccess() => eventPlayerInfoChanged?.Invoke(AdType.WatchiVedio_Success);

    public void PlayFailure() => eventPlayerInfoChanged?.Invoke(AdType.WatchiVedio_Failure);
}
