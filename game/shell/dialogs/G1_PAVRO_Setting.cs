/*
 * Changes the stored sound and vibration settings, tells the rest of the game by events, and
 * redraws its switches from what is stored. In a home scene Start shrinks the panel and hides the
 * buttons. Elsewhere it pops the buttons in and sets isPause, which close clears again. From a
 * board the player can go on, restart, return home, or open the album or the prop list.
 */
using static Pavro.Game.G1_PAVRO_Global;
using static Pavro.Sdk.QuorinSDK_GlobalEventValue;

namespace Pavro.Game;

/// <summary>The sound and vibration switches. Over a board it is the pause dialog too.</summary>
public sealed class G1_PAVRO_Setting : G1_PAVRO_DiaBase
{
    private const int MusicSwitch = 0, SoundSwitch = 1, VibrationSwitch = 2;
    /// <summary>
    /// Levels run from 0, which is off, to 3, and each is an index into vibSf.
    /// </summary>
    private const int VibrationLevels = 4;
    private const float HomeHeight = 420;

    /// <summary>Each switch's look when off, then when on.</summary>
    public Node[] musicSwitch = [], effectSwitch = [];

    public Node panel = null!;
    public List<Node> btns = [];

    /// <summary>The pictures of the vibration levels: off, medium, light, heavy.</summary>
    public Sprite[] vibSf = [];

    public Image vibImg = null!;

    /// <summary>Restarts the board, set by the scene that opens the dialog.</summary>
    public Action? restartFun;

    /// <summary>
    /// Without a saved value the level is 1. The clamp keeps the index inside vibSf, so a saved 7
    /// reads as 3.
    /// </summary>
    private static int VibrationLevel => Math.Clamp(Saved.Int(localKey.SETTING_VIBRATION_FORCE, 1), 0, VibrationLevels - 1);

    public void switchClick(int index)
    {
        ZT_Tool.playEffect("btn");
        if (index == VibrationSwitch)
        {
            // Each tap goes one level up and wraps round: 0, 1, 2, 3, then 0 again.
            var level = (VibrationLevel + 1) % VibrationLevels;
            Saved.SetInt(localKey.SETTING_VIBRATION_FORCE, level);
            // The separate on/off flag is kept in step with the level: level 0 stores false, the
            // others true.
            ZT_Tool.SetBool(localKey.SETTING_VIBRATION, level > 0);
            Raise(vibrateTogChange);
            ZT_Tool.vibrateAuto();
        }
        else
        {
            var key = index == MusicSwitch ? localKey.SETTING_MUSIC : localKey.SETTING_EFFECT;
            ZT_Tool.SetBool(key, !ZT_Tool.GetBool(key, true));
            // The events carry no value, so the setting has to be stored before they go out. A
            // music change raises all three, a sound change the last two.
            Raise(index == MusicSwitch ? [musTogChange, soundTogChange, vibrateTogChange] : [soundTogChange, vibrateTogChange]);
        }

        updateSwitch();
    }

    public void updateSwitch()
    {
        Show(musicSwitch, ZT_Tool.GetBool(localKey.SETTING_MUSIC, true));
        Show(effectSwitch, ZT_Tool.GetBool(localKey.SETTING_EFFECT, true));
        vibImg.Sprite = vibSf[VibrationLevel];

        // Relies on the order that Looks gives: index 0 is the off look, index 1 the on look.
        static void Show(Node[] looks, bool on) => (looks[0].Active, looks[1].Active) = (!on, on);
    }

    public void continueGame() => close();

    public void close()
    {
        isPause = false;
        closeDia();
    }

    /// <summary>
    /// The restart runs while isPause is still true, because close clears it last. With no
    /// restartFun set, the dialog only closes after gameDotFail.
    /// </summary>
    public void restartGame()
    {
        gameDotFail();
        restartFun?.Invoke();
        close();
    }

    public void homeClick()
    {
        G1_PAVRO_Transform.Cover(true);
        ZT_Tool.playEffect("btn");
        // Where the dialog has a sibling named maskTop, it is put in front of the dialog for the
        // wait until the scene changes.
        if (Node.Parent?.Find("maskTop") is { } guard)
        {
            guard.Active = true;
            guard.BringToFront();
        }

        // The short wait gives the curtain time to start covering before the load. The inner timer
        // is not tied to Node, which belongs to the scene being left, and it has to run or the
        // curtain would stay down.
        QuorinSDKTimer.Once(0.1f, () => QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(SceneNames.Home, _ =>
        {
            Log.Info("跳转场景完成");
            QuorinSDKTimer.Once(0.1f, () => G1_PAVRO_Transform.Cover(false));
        }), Node);
    }

    public void albumClick()
    {
        ZT_Tool.playEffect("btn");
        // The home screen loads this template as a page, without a callback. Opened here as a
        // dialog, it gets its back button switched on.
        showUiPrefab("albumPage2", true, page => page["back"].Active = true);
    }

    /// <summary>
    /// The panel is hidden from the callback, so it stays in view until the list is there to
    /// replace it.
    /// </summary>
    public void showPropListDia() => showUiPrefab("propListShow", true, _ => animaPanel(show: false, hide: true));

    protected override void Start()
    {
        autoAnima = false;
        updateSwitch();
        if (Scenes.Active.Contains("Home"))
        {
            // The buttons sit 430 and more below the panel's top, so a height of 420 leaves room
            // for the switches alone.
            panel.Size = panel.Size with { Y = HomeHeight };
            panel["title"].Require<G1_PAVRO_i18nLabel>().I18n_string = "setting";
            btns.ForEach(button => button.Active = false);
        }
        else
        {
            PopButtons();
            isPause = true;
        }

        ZT_Tool.showSpotByPause();
    }

    /// <summary>
    /// Sent on destruction, so that particle nodes hidden by G1_PAVRO_ParticalHideOnUI come back
    /// whichever way the dialog goes.
    /// </summary>
    protected override void OnDestroy() => QuorinSDK_EventCenter.GetInstance().EventTrigger(ParticlesEvent, true);

    private static void Raise(params string[] events) => Array.ForEach(events, QuorinSDK_EventCenter.GetInstance().EventTrigger);

    [Template("G1_PAVRO/prefab/setting")]
    private static Node Build()
    {
        var root = Dialog<G1_PAVRO_Setting>("pause", 900, close: d => d.close(), ribbon: Theme.Blue, contents: dialog =>
        {
            dialog.musicSwitch = Looks("🎵");
            dialog.effectSwitch = Looks("🔊");
            // The position is the saved level and the number is how many waves to draw: level 1,
            // the default, shows two waves and level 2 shows one.
            dialog.vibSf = [.. new[] { 0, 2, 1, 3 }.Select(VibrationPicture)];
            dialog.vibImg = Picture("level", null, 92).At(0, Plates.Lip / 2);
            // Kept in a list because Start hides these buttons or pops them in, in this order.
            dialog.btns =
            [
                TextButton("continue", "btn_continue", Theme.Green, dialog, d => d.continueGame()).Sized(480, 116).AtTop(0, -430).Node,
                TextButton("restart", "btn_restart", Theme.Orange, dialog, d => d.restartGame()).Sized(480, 116).AtTop(0, -562).Node,
                Square("home", "tab_home", -172, IconButton("button", Icons.Emoji("🏠"), Theme.Blue, 116, dialog, d => d.homeClick())),
                Square("album", "tab_albums", 0, IconButton("button", Icons.Album, Theme.Blue, 116, dialog, d => d.albumClick())),
                Square("props", "prop_list_title", 172,
                    IconButton("button", Icons.Hint, Theme.Blue, 116, dialog, d => d.showPropListDia())),
            ];
            return
            [
                Switch(dialog, "music", MusicSwitch, dialog.musicSwitch),
                Switch(dialog, "sound", SoundSwitch, dialog.effectSwitch),
                Switch(dialog, "vibration", VibrationSwitch, dialog.vibImg),
                .. dialog.btns,
            ];
        });
        // The panel can be looked up only after Dialog has returned the finished tree, so it is
        // set here and not with the other fields.
        root.Require<G1_PAVRO_Setting>().panel = root["panel"];
        return root;
    }

    /// <summary>
    /// The index sets both the place and the action: 0, 1 and 2 stand at x -172, 0 and 172, and a
    /// tap passes the same index to switchClick.
    /// </summary>
    private static Node Switch(G1_PAVRO_Setting dialog, string name, int index, params IHasNode[] looks) =>
        Plate(name, Plates.Raised(Theme.Butter), 136, 142).AtTop((index - 1) * 172, -196).OnTap(dialog, d => d.switchClick(index))
            .With(looks).With(Caption($"setting_{name}")).Node;

    private static Node Square(string name, string key, float x, Button button) =>
        Group(name, button.With(Caption(key))).AtTop(x, -716);

    private static Label Caption(string key) => Text("Text", key, Theme.Heading.Sized(28)).Sized(160, 38).AtBottom(0, -30);

    private static Node[] Looks(string emoji) =>
    [
        Group("off", new Node("grey") { Greyed = true }.Faded(0.55f).With(Picture("icon", Icons.Emoji(emoji), 84)),
            Pill("stroke", 110, 12, Theme.Red).Turned(45)).At(0, Plates.Lip / 2),
        Picture("on", Icons.Emoji(emoji), 84).At(0, Plates.Lip / 2).Node,
    ];

    /// <summary>A phone between so many waves, or struck through when there are none.</summary>
    private static Sprite VibrationPicture(int waves) => Brush.Once(("vibration", waves), () => Sprite.Paint(100, 100, canvas =>
    {
        canvas.Box(32, 16, 36, 68, 9, Brush.Flat(waves > 0 ? Theme.Navy : Color.Hex(0xa9a08c)));
        canvas.Box(36, 23, 28, 50, 4, Brush.Flat(waves > 0 ? Theme.Blue.Lighter(0.3f) : Theme.Cream));
        for (var wave = 0; wave < waves; wave++)
        {
            // Each further wave is 9 farther out and 5 shorter at both ends. The first stands 27
            // from the centre and reaches 18 up and down, the third stands at 45 and reaches 8.
            var (gap, reach) = (27 + (wave * 9), 18 - (wave * 5));
            canvas.Shape($"M{50 - gap} {50 - reach} v{2 * reach} M{50 + gap} {50 - reach} v{2 * reach}",
                Brush.Stroke(Theme.Orange, 5));
        }

        if (waves == 0)
        {
            canvas.Shape("M12 88 L88 12", Brush.Stroke(Theme.Red, 13));
        }
    }));

    private void PopButtons()
    {
        for (var i = 0; i < btns.Count; i++)
        {
            var button = btns[i].Scaled(0.7f).Faded(0);
            // Each button starts 0.1 seconds after the one before: the first at 0.15 seconds, the
            // fifth at 0.55. It grows a little past full size and settles back.
            button.Sequence().Wait(0.15f + (0.1f * i))
                .Then(button.ScaleTo(1.05f, 0.3f)).Join(button.FadeTo(1, 0.3f))
                .Then(button.ScaleTo(1, 0.3f));
        }
    }
}
