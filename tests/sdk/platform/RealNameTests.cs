/*
 * Checks the real-name dialog: the local test of an identity number, the request that carries name
 * and number, and what each verdict does to the dialog. `Open` starts a game whose first request
 * asks for the player's status, answered by the route set in the field initialiser, and waits
 * until the dialog shows. `Submit` then fills in the form and lets the reply arrive. Several tests
 * also search the log, which must not reveal the player's name or number.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public sealed class RealNameTests : IDisposable
{
    private const string Dialog = $"{Overlay}/verifiedDia";
    private const string Name = "张三";
    private const string Number = "11010519491231002X";

    private readonly LoopbackServer server = new LoopbackServer().On("Query", """{"data":{"authenticationStatus":2}}""");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The weighted sum of the first number's 17 digits is 167, and 167 mod 11 = 2 calls for X, so
    /// 0 in its place fails. Province 10 and 30 February are refused although their check digits
    /// fit. Numbers of 15 digits have no check character: 29 February passes for 1996, a leap year,
    /// but not for 1997.
    /// </summary>
    [Theory]
    [InlineData(Number, true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("440524188001010014", true)]
    [InlineData("110105194912310020", false)]
    [InlineData("11010519491231002", false)]
    [InlineData("100105194912310028", false)]
    [InlineData("110105194902300020", false)]
    [InlineData("1101051949123100２X", false)]
    [InlineData("110105960229002", true)]
    [InlineData("110105970229002", false)]
    [InlineData("11010596022900X", false)]
    [InlineData("", false)]
    public void ANumberNeedsItsLengthProvinceBirthdayAndCheckCharacter(string number, bool wellFormed) =>
        Assert.Equal(wellFormed, QuorinSDK_verified.CheckIDCard(number));

    /// <summary>
    /// Status 0 alone closes the dialog and 2 toasts a failure. Status 1, a cut-off reply, missing
    /// data and HTTP 500 leave it open without a toast, even when the body of the 500 says 0.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data":{"authenticationStatus":0,"realName":"\u5f20三","id":110105194912310}}""", "认证成功", false)]
    [InlineData(200, """{"data":{"authenticationStatus":1}}""", null, true)]
    [InlineData(200, $$"""{"data":{"authenticationStatus":2},"msg":"{{Name}} is not {{Number}}"}""", "信息错误，认证失败", true)]
    [InlineData(200, $$"""{"data":{"idNum":"{{Number}}""", null, true)]
    [InlineData(200, """{"data":{}}""", null, true)]
    [InlineData(500, """{"data":{"authenticationStatus":0}}""", null, true)]
    public void TheServerDecidesAndTheLogNeverNamesThePlayer(int status, string reply, string? toast, bool stays)
    {
        server.On("Check", ServerReply.Text(reply) with { Status = status });
        using var game = Open();
        Submit(game, Name, Number);
        // Request 0 is the status query made on opening, so the check is the second one.
        var check = server.Requests[1];
        Assert.Equal(("POST", "/app/antiAddiction/authenticationCheck"), (check.Method, check.Target));
        Assert.Equal($$"""{"idNum":"{{Number}}","realName":"{{Name}}","uuid":"{{Facade.openid_uuid}}"}""", check.Body);
        Assert.Equal((toast, stays), (game.Toast(), game.Shows(Dialog)));
        // Searches for fragments rather than whole values, so that an escaped surname or the
        // shortened number in the first reply would be noticed too.
        Assert.DoesNotContain(game.Logged, line => line.Contains('三') || line.Contains("19491231"));
    }

    [Fact]
    public void BadInputIsNotSentAndARefusedCheckCanBeClosed()
    {
        using var game = Open();
        Submit(game, "", Number);
        Submit(game, Name, "12345");
        // The one request is the query from opening; neither bad form may add another.
        Assert.Single(server.Requests);
        Assert.All(["姓名填写有误", "非法身份证号"], line => Assert.Contains(line, game.Logged));

        // With the server gone the post itself fails, which must be logged and leave the dialog
        // able to close. The class disposes the server again afterwards.
        server.Dispose();
        Submit(game, Name, Number);
        Assert.Contains(game.Logged, line => line.StartsWith("checkFun请求post失败："));
        game.TapNamed("close");
        Assert.False(game.Shows(Dialog));
    }

    [Fact]
    public void AVerdictThatComesAfterTheDialogHasClosedIsStillToasted()
    {
        var gate = new TaskCompletionSource();
        server.On("Check", ServerReply.Text("""{"data":{"authenticationStatus":0}}""") with { After = gate.Task });
        using var game = Open();
        // The form is filled by hand because Submit would settle, and so wait for a reply that is
        // held until after the close.
        game.Fill("name", Name);
        game.Fill("number", Number);
        game.TapNamed("confirm", "close");
        Assert.False(game.Shows(Dialog));
        gate.SetResult();
        game.Settle();
        Assert.Equal("认证成功", game.Toast());
    }

    private static void Submit(TestGame game, string name, string number)
    {
        game.Fill("name", name);
        game.Fill("number", number);
        game.TapNamed("confirm");
        game.Settle();
    }

    private TestGame Open()
    {
        var game = Against(server, ("isVerified", true));
        Facade.showVerified();
        game.Until(Dialog);
        return game;
    }
}
