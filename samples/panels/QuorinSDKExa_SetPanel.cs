/*
 * Lets the player change sound and vibration settings, which are stored at once and announced by
 * event. Awake first loads the stored values into the widgets through init and only then attaches
 * the handlers through addEvent, so that loading does not set off a save. Switches ties each
 * stored toggle to its key and event for both steps. The panel uses the Custom pop type and
 * overrides _customShow and _customClose, which hand over to the base methods once their
 * animations complete.
 */
using static Pavro.Sdk.QuorinSDK_GlobalEventValue;
using static Pavro.Sdk.QuorinSDK_GlobalValue;

namespace Pavro.Samples;

/// <summary>The sound and vibration settings, in a panel with animations of its own.</summary>
public sealed class QuorinSDKExa_SetPanel : QuorinSDK_BasePanel
{
    public const string PanelName = "setPanel";

    private const float ShowDrop = 100;
    private const float CloseRise = 200;

    /// <summary>Any alpha from 1 up is drawn in full, so the background is there at once.</summary>
    private const float OpeningAlpha = 100;

    public Button btn_clickSound = null!;
    public Button btn_vibrate = null!;
    public Button btn_close = null!;
    public Toggle tog_mus = null!;
    public Toggle tog_sound = null!;

    /// <summary>On while the sounds run, off while they are paused.</summary>
    public Toggle tog_pause = null!;

    public Toggle tog_vibrate = null!;
    public Slider? sld_vol;

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    private static QuorinSDK_AudioMgr Audio => QuorinSDK_AudioMgr.GetInstance();

    /// <summary>
    /// Built anew on each read, so it holds the toggles assigned at that moment; it must not be
    /// read before Build has filled the fields.
    /// </summary>
    private (Toggle Toggle, string Key, string Event)[] Switches =>
        [(tog_mus, MusicSwitch, musTogChange), (tog_sound, SoundSwitch, soundTogChange),
            (tog_vibrate, VibrateSwitch, vibrateTogChange)];

    public void init()
    {
        foreach (var (toggle, key, _) in Switches)
        {
            // A key that was never stored counts as on.
            toggle.IsOn = Store.GetBool(key, true, addPrefix: false);
        }

        // Without a slider the whole assignment is skipped, including the read from the store. The
        // volume defaults to 1.
        sld_vol?.Value = Store.GetFloat(AudioVolControl, 1, addPrefix: false);
    }

    /// <summary>
    /// Must run once for each panel, since a second call would attach every handler again and store
    /// and announce each change twice. The close button is absent because Build already gives it
    /// Hide.
    /// </summary>
    public void addEvent()
    {
        btn_clickSound.Clicked += () => Audio.PlayAudio("click");
        btn_vibrate.Clicked += () => Audio.vibrate();
        // The pause toggle is wired only together with the slider.
        if (sld_vol is not null)
        {
            sld_vol.Changed += SaveVolume;
            tog_pause.Clicked += PauseOrResume;
        }

        foreach (var (toggle, key, changed) in Switches)
        {
            toggle.Clicked += () =>
            {
                // Stored before the event goes out, so a listener that reads the key finds the new
                // value.
                Store.SetBool(key, toggle.IsOn, addPrefix: false);
                QuorinSDK_EventCenter.GetInstance().EventTrigger(changed);
            };
        }
    }

    protected override void Awake()
    {
        base.Awake();
        init();
        addEvent();
    }

    protected override void _customShow()
    {
        // The resting height must be read before the offset is added, as it is where the window
        // lands. From a home of 0 the window starts at 100 and drops back to 0.
        var home = window!.Y;
        QuorinSDK_OtherTool.setOpacity(bg!, OpeningAlpha);
        window.Y += ShowDrop;
        // The background's alpha goes from 100 to 1 with no visible change, which leaves it at 1
        // for the closing fade to start from. OutBack carries the window slightly past its home
        // before it settles.
        this.Sequence()
            .Then(bg!.FadeColorTo(1, showTime))
            .Join(window.MoveYTo(home, showTime).Ease(Ease.OutBack))
            .Id(tweenID)
            .OnComplete(base._customShow);
    }

    protected override void _customClose() => this.Sequence()
        .Then(bg!.FadeColorTo(0, showTime))
        .Join(window!.MoveYTo(window!.Y + CloseRise, showTime).Ease(Ease.OutBack))
        .Join(window.FadeTo(0, showTime).Ease(Ease.InBack))
        .Id(tweenID)
        .OnComplete(base._customClose);

    private static void SaveVolume(float volume)
    {
        Store.SetFloat(AudioVolControl, volume, addPrefix: false);
        QuorinSDK_EventCenter.GetInstance().EventTrigger(audioVolChange);
    }

    private void PauseOrResume()
    {
        if (tog_pause.IsOn)
        {
            Audio.ResumeAllSound();
        }
        else
        {
            Audio.PauseAllAudio();
        }
    }

    [Template(PanelFolder + PanelName)]
    private static Node Build() =>
        Window<QuorinSDKExa_SetPanel>(PanelName, Pick("Settings", "设置"), 780, QuorinSDK_PopType.Custom, panel =>
        [
            Column(
                "settings", 12,
                Setting("🎵", Pick("Music", "音乐"), panel.tog_mus = Switch("tog_mus")),
                Setting("🔔", Pick("Sounds", "音效"), panel.tog_sound = Switch("tog_sound")),
                Setting("📳", Pick("Vibration", "震动"), panel.tog_vibrate = Switch("tog_vibrate")),
                Setting("⏯", Pick("Playing", "播放中"), panel.tog_pause = SwitchedOn("tog_pause")),
                Setting("🔊", Pick("Volume", "音量"), panel.sld_vol = SlideBar("sld_vol", 250))).At(0, 42),
            panel.btn_clickSound = Key("btn_clickSound", Theme.Blue, Pick("Play a click", "播放音效"), 272, 92).AtBottom(-146, 100),
            panel.btn_vibrate = Key("btn_vibrate", Theme.Orange, Pick("Vibrate", "震动一下"), 272, 92).AtBottom(146, 100),
            panel.btn_close = CloseButton(panel, p => p.Hide()),
        ]);

    /// <summary>
    /// The pause toggle has no stored key and init does not set it, so it is switched on here to
    /// match sounds that are running.
    /// </summary>
    private static Toggle SwitchedOn(string name)
    {
        var toggle = Switch(name);
        toggle.IsOn = true;
        return toggle;
    }

    /// <summary>
    /// Lines up the right edges of controls of any width at 248. The slider, 250 wide, is centred
    /// at 248 - 125 = 123.
    /// </summary>
    private static Image Setting(string emoji, string caption, Control control) => Card("setting", 564, 92).With(
        Picture("icon", Icons.Emoji(emoji), 60).At(-232, 0),
        Caption(caption, 170).At(-100, 0),
        control.At(248 - (control.Node.Size.X / 2), 0));
}
