/*
 * Exercises what the SDK draws over the game's scenes: toasts, the loading overlay and flying
 * coins. Each test starts its own game, calls the static show and hide methods, moves time on with
 * Wait, Step or Until, and then reads the nodes under the Overlay root. No real time is waited
 * for, so what a test expects follows from the sum of its waits. Changing one wait or moving a
 * call shifts what the later assertions of that test see.
 */
using static Pavro.Sdk.QuorinSDK_CommonSimpleTool;
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class OverlayTests
{
    private const string Toast = $"{Overlay}/toastNode";
    private const string Loading = $"{Overlay}/loading";

    [Fact]
    public void ANewerToastTakesThePlaceOfTheOneOnShowAndAnEmptyOneShowsNothing()
    {
        using var game = Start();
        ShowToast("");
        ShowToast(" \n ");
        Assert.False(game.Shows(Toast));

        ShowToast("first");
        game.Wait(1);
        ShowToast("second");
        game.Step();
        // The predicate looks at active children alone, so a replaced toast may still be attached
        // but must not be showing beside the new one.
        Assert.Equal("second", Assert.Single(game[Overlay].Children, toast => toast.Active)["Text"].Require<Label>().Text);
        // An empty request neither replaces nor ends the toast on show: 1.2 seconds later "second"
        // is still readable.
        ShowToast("");
        game.Wait(1.2f);
        Assert.Equal("second", game.TextOf($"{Toast}/Text"));

        ShowToast("third");
        // Without a predicate this counts inactive children as well, so replaced toasts must not
        // pile up under the overlay.
        Assert.Single(game[Overlay].Children);
        game.Wait(2.2f);
        Assert.False(game.Shows(Toast));
    }

    [Theory]
    [InlineData("English", "The album could not be downloaded, so the pictures of the package stay in its place for now. ")]
    [InlineData("ChineseSimplified", "相册下载失败，暂时使用游戏自带的图片。😀")]
    [InlineData("ChineseSimplified", "😀🎉👍🏽")]
    public void ALongToastIsCutAfterAFewLinesBetweenWholeCharacters(string language, string sentence)
    {
        using var game = Start(new Settings { Language = language });
        // Twenty copies overflow the toast in each case. The last sentence is emoji alone, so a
        // cut at an arbitrary char could fall inside a surrogate pair.
        ShowToast(string.Concat(Enumerable.Repeat(sentence, 20)));
        game.Wait(1);
        var text = game[$"{Toast}/Text"].Require<Label>();
        Assert.EndsWith(TextFit.Ellipsis, text.Text);
        // The count is discarded because the throw is the check: this strict encoder raises an
        // exception on half a surrogate pair, which is what a cut through the middle of 😀 would
        // leave.
        _ = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetByteCount(text.Text);
        // Text height divided by the height of one line gives the number of lines, and rounding
        // absorbs float error. The match is exact, so a text cut a line too early fails as well.
        Assert.Equal(QuorinSDK_ShowToastBase.MostLines, MathF.Round(text.PreferredSize.Y / (text.Style.Size * text.Style.LineHeight)));
        Assert.InRange(game[Toast].Size.Y, 100, 200);

        // The short sentence must come back whole after the cut one. Both sides are trimmed at the
        // end because the English sentence ends in a space.
        ShowToast(sentence);
        Assert.Equal(sentence.TrimEnd(), game.TextOf($"{Toast}/Text")!.TrimEnd());
    }

    [Fact]
    public void AToastHiddenEarlyDoesNotCutItsSuccessorShort()
    {
        using var game = Start();
        ShowToast("first");
        game.Wait(1);
        HideAllToast();
        game.Wait(0.3f);
        Assert.False(game.Shows(Toast));
        // "second" appears 1.3 seconds after "first" and is checked at 2.8. Left alone, "first"
        // would have ended by about 2.2 seconds, so an ending that outlived HideAllToast would
        // strike "second" inside this span.
        ShowToast("second");
        game.Wait(1.5f);
        Assert.Equal(Vector2.One, game[Toast].Scale);
    }

    [Fact]
    public void EveryPairOfToastAnimationsShowsTheToastWholeAndEndsIt()
    {
        using var game = Start();
        ShowToast("made");
        var toast = game[Toast].Require<QuorinSDK_ShowToastBase>();
        toast.posYPct = 0.3f;
        var types = Enum.GetValues<QuorinSDK_ToasShowType>();
        // SelectMany pairs each show type with each hide type. The same toast plays all the pairs
        // in turn, so scale, alpha or position left over from one hide animation would show up in
        // the next pair.
        foreach (var pair in types.SelectMany(_ => types, (show, hide) => (show, hide)))
        {
            (toast.showType, toast.hideType) = pair;
            toast.showToast("again");
            game.Wait(1);
            // The resting height depends on the show type alone: Scale and Fade settle at 384 with
            // posYPct at 0.3, the other types at 100.
            var height = pair.show is QuorinSDK_ToasShowType.Scale or QuorinSDK_ToasShowType.Fade ? 384f : 100f;
            Assert.Equal((Vector2.One, 1f, height), (toast.Node.Scale, toast.Node.Alpha, MathF.Round(toast.Node.Y)));
            // This makes 2.1 seconds since showToast, by which time the hide animation must have
            // finished too.
            game.Wait(1.1f);
            Assert.False(toast.Node.Active);
        }
    }

    /// <summary>
    /// With a least time of 1 second, one hide at 0.2 waits until 1, and one at 3 acts at 3. A
    /// second hide at 0.4 ends the overlay there, before the least time is up. With no hide at all
    /// it goes by itself after 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f }, 1)]
    [InlineData(new[] { 3f }, 3)]
    [InlineData(new[] { 0.2f, 0.2f }, 0.4f)]
    [InlineData(new float[0], 5)]
    public void TheLoadingOverlayGoesAtTheLaterOfItsLeastTimeAndTheWait(float[] hidesAfter, float goneAt)
    {
        using var game = Start();
        ShowLoading();
        // The first ShowLoading puts the panel in place so that its least time can be set. The
        // second comes after the setting, and the time is measured from it.
        game[Loading].Require<QuorinSDK_LoadingPanel>().lessShowTime = 1;
        ShowLoading();
        var shownAt = Time.Elapsed;
        Scenes.Load(Stage);
        foreach (var seconds in hidesAfter)
        {
            game.Wait(seconds);
            HideLoading();
        }

        game.Until(() => !game.Shows(Loading));
        // The tolerance of 0.04 seconds covers two frames of 1/60 second.
        Assert.Equal(goneAt, Time.Elapsed - shownAt, 0.04);
    }

    [Theory]
    [InlineData(QuorinSDK_CoinAniNodeType.Spread, 15, 15)]
    [InlineData(QuorinSDK_CoinAniNodeType.ScalToRandomPos, 10, 14)]
    public void CoinsLandOnTheirTargetInAnyScene(QuorinSDK_CoinAniNodeType style, int fewest, int most)
    {
        using var game = Start();
        QuorinSDK_GlobalValue.CoinType = style;
        // This flight is under way when the scene changes. It heads for (1, 1), so its coins are
        // not counted at the target of the second flight.
        ShowCoinAni(new(Vector2.Zero, Vector2.One));
        Scenes.Load(Stage);

        List<int> landings = [];
        Vector2 target = new(-2, 5);
        // Answer hands back what was passed to done, here the number of coins landed when the end
        // callback ran. The wait that follows gives a late coin time to land, which would make
        // landings longer than atEnd and fail the range check.
        var atEnd = game.Answer<int>(done => ShowCoinAni(new(Vector2.Zero, target, () => done(landings.Count), landings.Add)));
        game.Wait(3);
        Assert.InRange(atEnd, fewest, most);
        Assert.Equal(Enumerable.Range(1, atEnd), landings);
        Assert.Equal(atEnd, game[Overlay].Children.Count(coin => Vector2.Distance(coin.WorldPosition, target) < 0.01f));
        Assert.False(game.Shows($"{Overlay}/gold"));
    }

    [Fact]
    public void AGameOfAnyNameHasToastsCoinsAndTheOverlayAndAFlightThatCannotShowStillEnds()
    {
        using var game = Start();
        QuorinSDK_CommonInit.Init("SG2", new Dictionary<string, QuorinSDK_musInfo>());
        ShowToast("second game");
        ShowLoading();
        game.Wait(0.5f);
        Assert.Equal("second game", game.TextOf($"{Toast}/Text"));
        Assert.True(game.Shows(Loading));

        List<int> landings = [];
        game.Answer<bool>(done => ShowCoinAni(new(Vector2.Zero, Vector2.One, () => done(true), landings.Add)));
        Assert.Equal(CoinFlight.RingCoins, landings.Count);

        // The cast yields a value outside the enum. The flight's end callback must run inside the
        // call itself, as no frame is stepped before the check, so a caller that waits for the end
        // is not left hanging.
        QuorinSDK_GlobalValue.CoinType = (QuorinSDK_CoinAniNodeType)7;
        var ended = 0;
        ShowCoinAni(new(Vector2.Zero, Vector2.One, () => ended++));
        Assert.Equal(1, ended);
        Assert.Contains("No coins fly, since there is no coin style 7; the flight ends at once", game.Logged);
        Assert.DoesNotContain(game.Logged, line => line.Contains("不存在"));
    }
}

