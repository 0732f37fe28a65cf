/*
 * Gives the player a limited time to watch a video that revives the board, and otherwise ends the
 * game. Start fills curTime and sets a repeating timer on runTimer, which drains the ring and
 * calls fail at zero. The close and give-up buttons lead to fail as well, while a finished video
 * calls reviveGame. Both outcomes end in closePage, whose decided flag lets just one of them
 * count.
 */
namespace Pavro.Game;

/// <summary>A last chance, for a video, after a countdown bomb has gone off.</summary>
public sealed class G1_PAVRO_Revive : Component
{
    /// <summary>
    /// Serves both as the timer's period and as the amount taken off curTime, so the two must stay
    /// equal for curTime to count in seconds.
    /// </summary>
    private const float TickSeconds = 1f / TickCounter.PerSecond;
    private const float BeatSeconds = 0.3f;
    private const string Heartbeat = "heart";

    private static readonly VideoEvents Analytics = new("video_resu_start", "video_resu_end");

    public Image bar = null!;
    public Node panel = null!;
    public Node heart = null!;
    public float totalTime = 30;

    /// <summary>Seconds left, counted in ticks.</summary>
    public float curTime;

    public int timerIndex;

    private bool decided;

    public void runTimer()
    {
        if (curTime <= 0)
        {
            return;
        }

        curTime -= TickSeconds;
        // With 15 of 30 seconds left the ring is half full. Repeated float subtraction may step
        // past zero rather than land on it, hence the test for zero or less.
        bar.Fill = curTime / totalTime;
        if (curTime <= 0)
        {
            fail();
        }
    }

    /// <summary>
    /// Watch asks this condition before the video and again at its success, so a video that ends
    /// after the countdown, or after the player gave up, revives nothing.
    /// </summary>
    public void video(Node target) => VideoButton.Watch(target, Analytics, () => curTime > 0 && !decided && !IsDestroyed, () =>
    {
        IRunningBoard.Current?.reviveGame();
        closePage();
    });

    public void close() => fail();

    public void continueGame() => fail();

    public void fail()
    {
        if (decided)
        {
            return;
        }

        // Tells the fail page that a bomb lost the board, and not the clock.
        G1_PAVRO_Global.isBombOver = true;
        // Kept in a local so that the restart action below acts on the board that was lost,
        // whatever Current is by then. With no board the fail page still opens.
        var board = IRunningBoard.Current;
        board?.clearScene();
        board?.showTopUI(false, 0.3f);
        G1_PAVRO_Global.showUiPrefab<G1_PAVRO_Gameover>("failPage", page =>
        {
            // The board is gone, so it can be dealt again but not revived.
            page.restartGameFun = () => board?.restartGame();
            FailOpening.WithoutRevive(page.Node);
        });
        closePage();
    }

    public void closePage()
    {
        // Set before the node is destroyed, so that a late tick, tap or video answer finds the
        // matter settled.
        decided = true;
        Node.Destroy();
    }

    protected override void Start()
    {
        // Must be set before the timer's first tick, because runTimer does nothing while curTime
        // is zero.
        curTime = totalTime;
        timerIndex = QuorinSDKTimer.Forever(runTimer, TickSeconds, TickSeconds, obj: Node);
        DialogBase.SpringOpen(panel);
        heart.Sequence().Then(heart.ScaleTo(1.1f, BeatSeconds)).Then(heart.ScaleTo(1, BeatSeconds)).Delay(0.2f).Loops();
        ZT_Tool.playEffect(Heartbeat);
    }

    protected override void OnDestroy() => ZT_Tool.stopEffect(Heartbeat);

    [Template("G1_PAVRO/prefab/revivePage")]
    private static Node Build() => Layer("revivePage").Hosting<G1_PAVRO_Revive>(page =>
    {
        var video = VideoButton.Build("video", Text("Text", "result_revive", Theme.ButtonText));
        var ring = Plates.Rim(149, 26);
        page.bar = Plate("bar", ring, 300, 300).Tinted(Theme.Red);
        page.bar.FillFrom = FillFrom.Radial;
        page.panel = Panel(620, 860).With(Ribbon(Text("title", "revive_title", Theme.Title))).With(
            Plate("dial", ring, 300, 300).Tinted(Theme.Sand).At(0, 170)
                .With(page.bar, page.heart = Picture("heart", Icons.Emoji("❤"), 180).Node),
            Text("desc", "revive_desc", Theme.Body).Sized(520, 100).At(0, -55),
            video.OnTap(page, p => p.video(video)).AtBottom(0, 245),
            TextButton("continue", "revive_give_up", Theme.Blue, page, p => p.continueGame()).Sized(420, 104).AtBottom(0, 115),
            CloseButton(page, p => p.close())).Node;
        return [Dimmer(), page.panel];
    }).Node;
}
