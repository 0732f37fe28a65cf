/*
 * Drives the SDK's audio manager inside a TestGame whose sound output is a recording Mixer, so a
 * test can check which voices were started, how loud and from what position. A test hands the
 * manager its table of sounds through Begin or StartWithPackagedSounds, then plays, pauses or
 * changes settings, and moves time on with game.Wait. Results are read from two sides: Playing
 * names the clips whose sources in the scene are sounding now, while mixer.Voices keeps every
 * start in order, ended ones included.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the mixer exists by the time TestGame
    /// is given it.
    /// </summary>
    private readonly Mixer mixer = new();
    private readonly TestGame game;

    public AudioTests() => game = new TestGame(scene: null, sound: mixer);

    private static QuorinSDK_AudioMgr Audio => QuorinSDK_AudioMgr.GetInstance();

    /// <summary>
    /// Gives an empty list while the scene has no Sound node, so it can be read before anything has
    /// been played.
    /// </summary>
    private static string[] Playing =>
        [.. Scenes.Find("Sound")?.GetBelow<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name) ?? []];

    public void Dispose() => game.Dispose();

    [Fact]
    public void PackagedSoundsReachTheOutputAndAreSweptWhenTheyEnd()
    {
        StartWithPackagedSounds();
        Assert.Empty(Playing);
        // Five requests give three voices: the second bg starts nothing while the first one
        // sounds, the two clicks sound side by side, and unknown leaves only a log line.
        Array.ForEach(["bg", "bg", "click", "click", "unknown"], name => Audio.PlayAudio(name));
        Assert.Equal([("bg", 0.5f), ("click", 1), ("click", 1)], mixer.Voices.Select(voice => (voice.Name, voice.Volume)));
        Assert.Contains(" 声音资源:unknown未初始化", game.Logged);

        Audio.StopAudio("click");
        // Voices stand in the order bg, click, click, so StopAudio has ended just the earlier of
        // the two clicks.
        Assert.Equal([false, true, false], mixer.Voices.Select(voice => voice.Stopped));
        game.Wait(1);
        Assert.Single(game["Sound"].Components);
    }

    [Fact]
    public void TheSettingsGovernMusicSoundsVolumeAndVibration()
    {
        StartWithPackagedSounds();
        Audio.PlayAudio("bg");
        // The store is written behind the manager's back, so the event is what makes it read the
        // volume again: 0.5 of bg's own times 0.5 saved gives 0.25.
        Store.SetFloat("Key_AudioVol", 0.5f, false);
        Events.EventTrigger("audioVolChange");
        Assert.Equal(0.25f, mixer.Voices[0].Volume);

        Array.ForEach(["Key_BgMusic", "Key_Sound", "Key_Vibrate"], key => Store.FixedKey(key, "false"));
        Audio.PlayAudio("bg");
        Audio.PlayAudio("click");
        Audio.vibrate(() => Assert.Fail("Vibration is off."));
        // The switches silence the bg that was already sounding as well as refusing the two new
        // requests.
        Assert.Empty(Playing);

        Store.FixedKey("Key_BgMusic", "true");
        // Turning music back on brings bg back without another PlayAudio.
        Assert.Equal(["bg"], Playing);
    }

    [Fact]
    public void AVolumeIsHeldBetweenNoneAndFull()
    {
        // Stored before Begin, so the manager meets an out-of-range value at its start: 5 counts
        // as 1, and bg sounds at 0.5 times 1.
        Store.SetFloat("Key_AudioVol", 5, false);
        Begin(new() { ["bg"] = new(0.5f, true, true, ABName: "audio"), ["click"] = new(3, false, false, ABName: "audio") });
        Audio.PlayAudio("bg");
        Assert.Equal((1, 0.5f), (Audio.audioValue, mixer.Voices[0].Volume));

        (float Asked, float Master)[] changes = [(-1, 0), (0.5f, 0.5f), (float.NaN, 0.5f), (float.PositiveInfinity, 1)];
        // The changes run one after another on the same manager, and their order matters: NaN must
        // leave the volume as it was, so it reads 0.5 only because 0.5 came just before it.
        Assert.Equal(changes.Select(change => change.Master), changes.Select(change =>
        {
            Audio.ChangeAudioValue(change.Asked);
            return Audio.audioValue;
        }));
        Audio.PlayAudio("click");
        Audio.ChangeAudioValue(0.8f);
        // bg is 0.5 times 0.8, or 0.4; click asks for 3 times 0.8, or 2.4, and is held to 1.
        Assert.Equal([0.4f, 1], mixer.Voices.Select(voice => voice.Volume));
    }

    /// <summary>
    /// NaN must change nothing, so that case expects 0.5, the volume bg has in its table.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0.5f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void ASoundsOwnVolumeSetByTheGameIsHeldBetweenNoneAndFull(float asked, float played)
    {
        StartWithPackagedSounds();
        Audio.PlayAudio("bg", source => source.Volume = asked);
        var source = Assert.Single(game["Sound"].GetBelow<SoundSource>());
        Assert.Equal((played, played), (source.Volume, mixer.Voices[0].Volume));

        // Setting the volume on a stopped source and playing it again opens a new voice, which
        // shows that the limits also hold for a start and not only for a voice already sounding.
        source.Stop();
        source.Volume = asked;
        source.Play();
        Assert.Equal(played, mixer.Voices[^1].Volume);
    }

    [Fact]
    public void TheSavedVolumeHoldsFromTheStart()
    {
        Store.SetFloat("Key_AudioVol", 0.4f, false);
        StartWithPackagedSounds();
        Audio.PlayAudio("click");
        Assert.Equal((0.4f, 0.4f), (Audio.audioValue, mixer.Voices[0].Volume));
    }

    [Fact]
    public void PausedMusicGoesOnFromWhereItStood()
    {
        StartWithPackagedSounds();
        Audio.PlayAudio("bg");
        game.Wait(2);
        Audio.PlayAudio("click");
        Audio.PauseAllAudio(QuorinSDK_AudioType.Mus);
        // Asking for bg while music is paused must not start it; click goes on, since the pause
        // covers only the music type.
        Audio.PlayAudio("bg");
        Assert.Equal(["click"], Playing);
        game.Wait(3);
        Audio.ResumeAllSound();
        Assert.Equal(["bg"], Playing);
        // Resuming opens a new voice at 2 seconds, the time bg had played; the 3 seconds spent
        // paused do not count.
        Assert.Equal(2, mixer.Voices[^1].From, 0.05);
    }

    [Fact]
    public void AnIntervalSwallowsStartsThatComeTooSoon()
    {
        Begin(new() { ["tick"] = new(1, false, false, intervalTime: 0.075f, Clip("tick", 1)) });
        // Requests fall at about 0, 0.05 and 0.10 seconds. The second is within 0.075 of the first
        // and is swallowed; the third sounds because the interval runs from the last start, not
        // from the last request.
        for (var i = 0; i < 3; i++)
        {
            Audio.PlayAudio("tick");
            game.Wait(0.05f);
        }

        Assert.Equal(2, mixer.Voices.Count);
    }

    [Fact]
    public void TheRotationGoesRoundAndStandsStillWhilePaused()
    {
        Begin(new() { ["a"] = new(1) { clip = Clip("a", 1) }, ["b"] = new(1) { clip = Clip("b", 2) } }, playAtOnce: true);
        game.Wait(1.5f);
        Audio.PauseBgTakeTurns();
        game.Wait(5);
        Assert.Empty(Playing);
        Audio.ResumeBgTakeTurns();
        // a lasts 1 second and b 2, so the pause caught b half a second in. Another 1.4 seconds
        // brings it to 1.9, still b, and 0.2 more passes its end, so a comes round again.
        game.Wait(1.4f);
        Assert.Equal(["b"], Playing);
        game.Wait(0.2f);
        Assert.Equal(["a"], Playing);

        Audio.ClearAudioData();
        // With the table cleared, the event that follows a change of the music switch has nothing
        // to start again.
        Events.EventTrigger("musTogChange");
        game.Wait(3);
        Assert.Empty(Playing);
    }

    /// <summary>
    /// The length comes from the bytes, 200 for each second, so Clip("b", 2) holds 400.
    /// </summary>
    private static SoundClip Clip(string name, int seconds) => new(name, 100, 1, new byte[200 * seconds]);

    private static void Begin(Dictionary<string, QuorinSDK_musInfo> table, bool playAtOnce = false) =>
        QuorinSDK_CommonInit.Init("G1_PAVRO", table, isLoadWhenInit: false, isPlayOInit: playAtOnce);

    /// <summary>
    /// The expected volumes in the tests are products of these two: 0.5 for bg and 1 for click.
    /// </summary>
    private static void StartWithPackagedSounds() =>
        Begin(new() { ["bg"] = new(0.5f, true, true, ABName: "audio"), ["click"] = new(1, false, false, ABName: "audio") });

    private sealed class Mixer : ISoundOutput
    {
        /// <summary>
        /// Nothing is ever removed, so an index is the order of starting and the last entry is the
        /// newest voice.
        /// </summary>
        public List<Voice> Voices { get; } = [];

        public IVoice Play(SoundClip clip, float from, bool loop, float volume)
        {
            Voices.Add(new Voice(clip.Name, from) { Volume = volume });
            return Voices[^1];
        }
    }

    private sealed record Voice(string Name, float From) : IVoice
    {
        public float Volume { get; set; }

        public bool Stopped { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void Stop() => Stopped = true;
    }
}
