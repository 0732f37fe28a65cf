/*
 * Plays the mini-game platform for the adapter's tests. Each create method describes its arguments
 * in one line of text and passes it to `Make`, which records an advert that the test can find in
 * `Ads`. The adapter changes an advert's state through Show, Hide and Destroy, while the test
 * raises its events through Load, Fail and Close. Login, system name and exit answer through the
 * mailbox, not inside the call.
 */
namespace Pavro.Tests;

/// <summary>A mini-game platform that does nothing by itself: a test raises the events of the adverts that were made.</summary>
public sealed class StandInMiniGame : IMiniGamePlatform
{
    /// <summary>None makes the login fail.</summary>
    public string? LoginCode { get; init; }

    public string SystemName { get; init; } = "Windows";

    /// <summary>
    /// The grid positions that the tests expect are worked out for this window, so changing it
    /// changes them all.
    /// </summary>
    public Vector2 WindowSize => new(375, 667);

    /// <summary>Every advert made so far.</summary>
    public List<Ad> Ads { get; } = [];

    /// <summary>
    /// Success or failure is picked now, from LoginCode, but runs when the mailbox is emptied, so
    /// the caller has returned by then.
    /// </summary>
    public void Login(Action<string> success, Action fail) => Mailbox.Current.Post(LoginCode is { } code ? () => success(code) : fail);

    public void GetSystemName(Action<string> answer) => Mailbox.Current.Post(() => answer(SystemName));

    public void Exit(Action<string> complete) => Mailbox.Current.Post(() => complete("ok"));

    public IMiniGameAd CreateBanner(string adUnitId, int adIntervals, int height) =>
        Make($"banner {adUnitId} {adIntervals}s {height}");

    public IMiniGameAd CreateRewardedVideo(string adUnitId) => Make($"video {adUnitId}");

    public IMiniGameAd CreateInterstitial(string adUnitId) => Make($"interstitial {adUnitId}");

    /// <summary>
    /// The text keeps the fields whose values tests compare, for example "fixed MoreGrid 30s
    /// 7,561", with left before top.
    /// </summary>
    public IMiniGameAd CreateCustomAd(CustomAdRequest request) =>
        Make($"{(request.isFixed ? "fixed" : "loose")} {request.adUnitId} {request.adIntervals}s {request.left},{request.top}");

    private Ad Make(string request)
    {
        Ads.Add(new Ad(request));
        return Ads[^1];
    }

    public sealed class Ad(string request) : IMiniGameAd
    {
        public event Action? Loaded;

        public event Action<AdError>? Failed;

        public event Action<AdCloseReport?>? Closed;

        public string Request => request;

        /// <summary>"made", "shown", "hidden" or "destroyed".</summary>
        public string State { get; private set; } = "made";

        public void Show() => State = "shown";

        public void Hide() => State = "hidden";

        /// <summary>
        /// Clearing the handlers as well makes a later Load, Fail or Close on this advert do
        /// nothing.
        /// </summary>
        public void Destroy() => (State, Loaded, Failed, Closed) = ("destroyed", null, null, null);

        public void Load() => Loaded?.Invoke();

        public void Fail() => Failed?.Invoke(new AdError(1004, "no advert"));

        /// <summary>
        /// A null report is passed on as it is, to stand for a platform that says nothing about how
        /// the video ended.
        /// </summary>
        public void Close(AdCloseReport? report) => Closed?.Invoke(report);
    }
}
