namespace Pavro.Sdk;

/// <summary>One advert of the mini-game platform. It loads as soon as it is made, and raises nothing once destroyed.</summary>
public interface IMiniGameAd
{
    event Action? Loaded;

    event Action<AdError>? Failed;

    /// <summary>Only a rewarded video gives a report, and older platforms give none.</summary>
    event Action<AdCloseReport?>? Closed;

    void Show();

    void Hide();

    void Destroy();
}

public sealed record AdError(int errCode, string errMsg)
{
    public override string ToString() => $"{errCode} {errMsg}";
}

/// <param name="isEnded">Whether the video was watched to its end.</param>
public sealed record AdCloseReport(bool isEnded, string errMsg = "");
