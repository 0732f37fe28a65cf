using System.Collections;
using static Pavro.Sdk.QuorinSDK_GlobalEventValue;

namespace Pavro.Sdk;

/// <summary>Plays music and effects by their names in the sound table, and follows the player's sound settings.</summary>
public sealed class QuorinSDK_AudioMgr : QuorinSDK_SingletonAutoMono<QuorinSDK_AudioMgr>
{
    private readonly HashSet<string> intervalNoArrivedAudioName = [];
    private readonly LiveSounds live;
    private readonly MusicRotation rotation;
    private IReadOnlyDictionary<string, QuorinSDK_musInfo> audioInfo = new Dictionary<string, QuorinSDK_musInfo>();
    private bool isInit;
    private bool playsOnInit;

    public QuorinSDK_AudioMgr()
    {
        live = new LiveSounds(name => audioInfo.GetValueOrDefault(name));
        rotation = new MusicRotation(this, live);
    }

    /// <summary>The master volume, from 0 to 1.</summary>
    public float audioValue { get; private set; } = 1;

    public bool musicStateIsOn { get; private set; } = true;

    public bool soundStatueIsOn { get; private set; } = true;

    public bool vibrateStatueIsOn { get; private set; } = true;

    private static QuorinSDK_EventCenter Events => QuorinSDK_EventCenter.GetInstance();

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    private (string Name, Action Listener)[] SettingListeners =>
    [
        (musTogChange, musicChangeFun),
        (soundTogChange, soundChangeFun),
        (audioVolChange, volChangeFun),
        (vibrateTogChange, vibrateChangeFun),
    ];

    /// <summary>Takes the sound table. Only the first call does more than that.</summary>
    /// <param name="isBgTakeTurns">Not looked at: each entry says itself whether it is a track of the rotation.</param>
    public void Init(
        IReadOnlyDictionary<string, QuorinSDK_musInfo> audioInfoTemp,
        bool isLoadWhenInit = false,
        bool isPlayOInit = false,
        bool isBgTakeTurns = false)
    {
        audioInfo = audioInfoTemp;
        if (isInit)
        {
            return;
        }

        playsOnInit = isPlayOInit;
        rotation.BgTakeTurnsAudioName.AddRange(audioInfo.Where(entry => entry.Value.isBgTakeTurns).Select(entry => entry.Key));
        Array.ForEach(SettingListeners, setting => Events.AddEventListener(setting.Name, setting.Listener));
        Array.ForEach([soundTogChange, musTogChange, vibrateTogChange, audioVolChange], Events.EventTrigger);
        isInit = true;
        if (isLoadWhenInit)
        {
            ClipLoader.Preload(audioInfo);
        }
    }

    /// <summary>Starts a sound, unless its switch is off, its interval still runs, or it is music that is live already.</summary>
    /// <param name="path">The resource to play, for an entry that has neither a clip nor a bundle.</param>
    public void PlayAudio(string name, Action<SoundSource>? callBack = null, string? path = null)
    {
        if (!intervalNoArrivedAudioName.Contains(name) && Entry(name) is { } info)
        {
            live.EnsureHolder();
            ClipLoader.Load(name, info, path, clip => StartSource(name, info, clip, callBack));
        }
    }

    public void PlayAudioDelayTime(float delayTime, string name, Action<SoundSource>? callBack = null) =>
        this.StartRoutine(DelayFunc(delayTime, () => PlayAudio(name, callBack)));

    /// <summary>Stops the oldest source of that name.</summary>
    public void StopAudio(string name) => WithSource(name, live.Stop);

    public void PauseSound(string name) => WithSource(name, live.Pause);

    public void ResumeSound(string name) => WithSource(name, live.Resume);

    public void PauseAllAudio(QuorinSDK_AudioType audioType = QuorinSDK_AudioType.All) =>
        live.OfKind(audioType).ForEach(live.Pause);

    public void ResumeAllSound(QuorinSDK_AudioType audioType = QuorinSDK_AudioType.All) =>
        live.OfKind(audioType).FindAll(live.IsPaused).ForEach(live.Resume);

    public void StopAllAudio(QuorinSDK_AudioType audioType = QuorinSDK_AudioType.All) => live.OfKind(audioType).ForEach(live.Stop);

    public void PlayBgTakeTurns(int curBgInd = 0) => rotation.Play(curBgInd);

    public void StopBgTakeTurns() => rotation.Stop();

    public void PauseBgTakeTurns() => rotation.Pause();

    public void ResumeBgTakeTurns(bool isPlayIfHaveNo = true) => rotation.Resume(isPlayIfHaveNo);

    /// <summary>Sets the master volume, held to 0 to 1; NaN leaves it as it was.</summary>
    public void ChangeAudioValue(float value) => live.SetMasterVolume(audioValue = float.IsNaN(value) ? audioValue : Math.Clamp(value, 0, 1));

    /// <summary>Calls back with the clip's length in seconds, if there is such a clip.</summary>
    public void GetAudioTime(string name, Action<float> resovel)
    {
        if (Entry(name) is { } info)
        {
            ClipLoader.Load(name, info, null, clip =>
            {
                if (clip is not null)
                {
                    resovel(clip.Length);
                }
            });
        }
    }

    /// <summary>With vibration switched on, runs the given pulse or else the device's own.</summary>
    public void vibrate(Action? resovel = null)
    {
        if (vibrateStatueIsOn)
        {
            (resovel ?? (() => Haptics.Play(Pulse.Default)))();
        }
    }

    public void vibrateByPlatform(int s = 20)
    {
        if (vibrateStatueIsOn && QuorinSDK_AndroidUtil.IsAndroid)
        {
            QuorinSDK_AndroidUtil.Vibrate(s);
        }
    }

    /// <summary>Stops everything and forgets the table, so that the next <see cref="Init"/> runs in full.</summary>
    public void ClearAudioData()
    {
        rotation.Clear();
        live.Clear();
        audioInfo = new Dictionary<string, QuorinSDK_musInfo>();
        intervalNoArrivedAudioName.Clear();
        isInit = false;
        Array.ForEach(SettingListeners, setting => Events.RemoveEventListener(setting.Name, setting.Listener));
    }

    public IEnumerator DelayFunc(float time, Action? resovel)
    {
        yield return Wait.Seconds(time);
        resovel?.Invoke();
    }

    public IEnumerator delayFunc(Action resovel, float time) => DelayFunc(time, resovel);

    protected override void Update() => live.Sweep();

    private QuorinSDK_musInfo? Entry(string name)
    {
        if (!audioInfo.TryGetValue(name, out var info))
        {
            Log.Warning($" 声音资源:{name}未初始化");
        }

        return info;
    }

    private void WithSource(string name, Action<SoundSource> act)
    {
        if (live.Named(name) is { } source)
        {
            act(source);
        }
    }

    private void StartSource(string name, QuorinSDK_musInfo info, SoundClip? clip, Action<SoundSource>? callBack)
    {
        if (info.isMus ? !musicStateIsOn || live.Named(name) is not null : !soundStatueIsOn)
        {
            return;
        }

        var source = live.Start(clip, info.isLoop, LiveSounds.Gain(info.vol, audioValue));
        callBack?.Invoke(source);
        if (info.intervalTime > 0)
        {
            intervalNoArrivedAudioName.Add(name);
            this.After(info.intervalTime, () => intervalNoArrivedAudioName.Remove(name));
        }

        if (info.isMus)
        {
            Log.Info($"play---muisc:{name}");
        }
    }

    private void musicChangeFun()
    {
        musicStateIsOn = Store.GetBool(QuorinSDK_GlobalValue.MusicSwitch, true, false);
        if (!isInit && !playsOnInit)
        {
            return;
        }

        if (!musicStateIsOn)
        {
            StopAudio(QuorinSDK_GlobalValue.bgMus);
            StopBgTakeTurns();
        }
        else if (rotation.BgTakeTurnsAudioName.Count > 0)
        {
            PlayBgTakeTurns();
        }
        else
        {
            PlayAudio(QuorinSDK_GlobalValue.bgMus);
        }
    }

    private void soundChangeFun() => soundStatueIsOn = Store.GetBool(QuorinSDK_GlobalValue.SoundSwitch, true, false);

    private void vibrateChangeFun() => vibrateStatueIsOn = Store.GetBool(QuorinSDK_GlobalValue.VibrateSwitch, true, false);

    private void volChangeFun() => ChangeAudioValue(Store.GetFloat(QuorinSDK_GlobalValue.AudioVolControl, 1, false));
}
