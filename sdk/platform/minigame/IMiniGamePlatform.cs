namespace Pavro.Sdk;

/// <summary>
/// What a messaging app offers its mini-games. A build for it provides one through <see cref="Runtime.Provide"/>.
/// Answers and events come on the main thread, after the call that caused them has returned.
/// </summary>
public interface IMiniGamePlatform
{
    /// <summary>In the platform's window units.</summary>
    Vector2 WindowSize { get; }

    /// <param name="success">Gets a one-time code, which the game server can exchange for the player's open id.</param>
    void Login(Action<string> success, Action fail);

    /// <param name="answer">Gets the system's name, such as "Android 14".</param>
    void GetSystemName(Action<string> answer);

    /// <summary>A banner fixed at the bottom middle of the window.</summary>
    IMiniGameAd CreateBanner(string adUnitId, int adIntervals, int height);

    IMiniGameAd CreateRewardedVideo(string adUnitId);

    IMiniGameAd CreateInterstitial(string adUnitId);

    IMiniGameAd CreateCustomAd(CustomAdRequest request);

    /// <param name="complete">Gets the result's description.</param>
    void Exit(Action<string> complete);
}

/// <param name="adIntervals">Seconds between refreshes.</param>
/// <param name="left">From the window's left edge, in its units.</param>
/// <param name="top">From the window's top edge, in its units.</param>
public sealed record CustomAdRequest(string adUnitId, int adIntervals, int left, int top, bool isFixed);
