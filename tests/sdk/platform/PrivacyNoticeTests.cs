/*
 * Follows the privacy dialog from the first question to the given consent, and the documents it
 * shows, either shipped with the game or fetched from a resource server. Tests of shipped text
 * start from `Offered`, and those of fetched text from `Served`, which points at the loopback
 * server. Where a test needs an answer to come late, the reply waits on a task that the test
 * completes after it has opened or closed the dialog. Waits run on the game's clock, while
 * `Settle` lets outstanding requests finish.
 */
using SkiaSharp;
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public sealed class PrivacyNoticeTests : IDisposable
{
    private const string Dialog = "Canvas/yinsiConfirm";
    private const string Policy = $"{Dialog}/ysNd/scroll/Viewport/content";
    private const string Agreement = $"{Dialog}/userDescNd/scroll/Viewport/content";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the request counts start from
    /// zero every time.
    /// </summary>
    private readonly LoopbackServer server = new();

    private static Settings Offered => WithSwitches(("isProtocol", 2));

    /// <summary>
    /// A property, because the server's address exists just on the instance and differs between
    /// cases.
    /// </summary>
    private Settings Served => Offered with { ResourceServer = server.Url };

    public void Dispose() => server.Dispose();

    [Fact]
    public void ConsentIsAskedForUntilItIsGivenAndTheShippedDocumentsCanBeReadFirst()
    {
        using var game = Start(Offered);
        Facade.showYSConfirm(1);
        // Refusing must leave the dialog up: the tap on "yinsi" that follows would throw if it had
        // gone.
        game.TapNamed("no", "yinsi");
        game.Wait(0.2f);
        Assert.Contains("device id", game.TextOf($"{Policy}/Text"));
        Assert.Equal(game[$"{Policy}/Text"].Size, game[Policy].Size);
        game.TapNamed("close", "user");
        Assert.Equal(2, game[Agreement].Children.Count);
        game.TapNamed("close", "sure");
        // Agreeing is the step that closes the dialog and stores the consent, as 1 in the
        // preferences.
        Assert.Equal((false, 1), (game.Shows(Dialog), Prefs.GetInt("quorin_huawei_needShowOk")));

        Facade.showYSConfirm(1);
        Assert.False(game.Shows(Dialog));
        // Page 1 stays away once consent is stored, but page 3 must still open: tapping "close"
        // throws when no such node is showing.
        Facade.showYSConfirm(3);
        game.TapNamed("close");
        Assert.False(game.Shows(Dialog));
    }

    /// <summary>
    /// The company name is lowered and its space becomes an underscore: "Pavro Asia" gives
    /// pavro_asia. An empty name and "../Unknown" both give pavro, so such a name never shapes the
    /// path. A failed fetch shows its status where the policy would stand.
    /// </summary>
    [Theory]
    [InlineData("", 200, "pavro", "我们的政策")]
    [InlineData("Pavro Asia", 200, "pavro_asia", "我们的政策")]
    [InlineData("../Unknown", 404, "pavro", "HTTP 404 NotFound")]
    [InlineData("", 500, "pavro", "HTTP 500 InternalServerError")]
    public void TheBadgeShowsThePublishersPolicyOrWhyItCannotBeHad(string company, int status, string key, string shown)
    {
        server.On(".txt", ServerReply.Text("我们的政策") with { Status = status });
        using var game = Start(Served with { Identifiers = new() { ["companyName"] = company } });
        Facade.showYinsiIcon(game["Canvas"]);
        game.TapNamed("quorin_yinsiIcon");
        game.Settle();
        var request = Assert.Single(server.Requests);
        Assert.Equal($"/comm/company/{key}/app/src/main/assets/privacypolicy.txt", request.Target);
        Assert.Equal((Facade.openid_uuid, shown), (request.Headers["uuid"], game.TextOf($"{Policy}/Text")));
        game.TapNamed("close");
        Assert.False(game.Shows(Dialog));
    }

    /// <summary>
    /// With picture 6 missing, five are stacked after six requests, the refused one included. With
    /// none missing in range, fetching stops at twelve.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 6)]
    [InlineData(99, 12, 12)]
    public void AgreementPicturesAreFetchedOnceAndStackedUpToTheFirstGap(int missing, int stacked, int requests)
    {
        var gate = new TaskCompletionSource();
        // The second route is narrower than the first and has to win for its one picture, which
        // makes the gap.
        server.On(".jpg", new ServerReply(Jpeg(300, 40)) { After = gate.Task }).On($"_{missing}.jpg", ServerReply.Error(404));
        using var game = Start(Served);
        Facade.showYSConfirm(1);
        // The list is closed and reopened while the replies are held back, so a second fetch begun
        // by reopening would show up in the request count.
        game.TapNamed("user", "close", "user");
        gate.SetResult();
        game.Settle();
        game.TapNamed("close", "user");

        // Each picture is 40 high and placed by its middle, so the first lies at -20, the second
        // at -60, and five of them make a content height of 200.
        Assert.Equal(
            Enumerable.Range(0, stacked).Select(index => -20f - (index * 40)), game[Agreement].Children.Select(page => page.Y));
        Assert.Equal((stacked * 40f, requests), (game[Agreement].Size.Y, server.Requests.Count));
        // The policy request carries the player's uuid as a header; the picture requests must not.
        Assert.DoesNotContain(server.Requests, request => request.Headers.ContainsKey("uuid"));
    }

    [Fact]
    public void APolicyThatComesAfterTheDialogHasClosedDoesNothing()
    {
        var gate = new TaskCompletionSource();
        server.On(".txt", ServerReply.Text("late") with { After = gate.Task });
        using var game = Start(Served);
        Facade.showYSConfirm(2);
        // The label is kept in a variable because its path no longer leads anywhere once the
        // dialog has closed.
        var text = game[$"{Policy}/Text"].Require<Label>();
        game.TapNamed("close");
        gate.SetResult();
        game.Settle();
        // An empty text shows that the late reply was dropped, and a timer count of 0 that its
        // time-out went as well.
        Assert.Equal(("", 0), (text.Text, QuorinSDKTimer.Count));
    }

    [Fact]
    public void ASilentServerIsGivenUpOnAfterHalfAMinuteWithOneAnswerEach()
    {
        server.On("", ServerReply.Hang);
        using var game = Start(Served with { GameServer = server.Url });
        List<QuorinQueryGameGoodsReturnInfo> goods = [];
        Facade.queryGameGoods(goods.Add);
        Facade.showYinsiIcon(game["Canvas"]);
        game.TapNamed("quorin_yinsiIcon");
        List<Sprite?> pictures = [];
        // The third kind of request beside the goods query and the policy, so that one wait covers
        // all three time-outs.
        game[Dialog].Require<QuorinSDK_Yinsi>().LoadAsync($"{server.Url}/agreement_1.jpg", pictures.Add);
        game.Until(() => server.Requests.Count == 3);

        // The time-outs are counted on the game's clock, however long its frames take on a busy machine.
        game.Wait(25);
        Assert.Equal((0, "", 0), (goods.Count, game.TextOf($"{Policy}/Text"), pictures.Count));
        // 25 + 6 = 31 seconds takes every request past its half minute, and each must then have
        // answered exactly once.
        game.Wait(6);
        Assert.Contains("common", Assert.Single(goods).Platforms);
        Assert.Equal(("Request timeout", null), (game.TextOf($"{Policy}/Text"), Assert.Single(pictures)));
        // Another half minute passes to show that nothing is sent again after giving up.
        game.Wait(31);
        Assert.Equal(3, server.Requests.Count);
    }

    /// <summary>
    /// Encodes a real picture, because the game has to decode it to learn the height it stacks by.
    /// </summary>
    private static byte[] Jpeg(int width, int height)
    {
        using var picture = new SKBitmap(width, height);
        using var file = picture.Encode(SKEncodedImageFormat.Jpeg, 80);
        return file.ToArray();
    }
}
