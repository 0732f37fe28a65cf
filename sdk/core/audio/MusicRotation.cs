/*
 * Plays a list of tracks through the audio manager and uses one timer to move on. Play starts a
 * track and, once its source exists, times the switch by the clip's length; the timer then stops
 * it and plays the next index. Stop and Pause cancel that timer, and Resume sets it again for what
 * is left.
 */
namespace Pavro.Sdk;

/// <summary>Background tracks played one after the other, and round again.</summary>
internal sealed class MusicRotation(QuorinSDK_AudioMgr audio, LiveSounds live)
{
    private int BgTakeTurnsInd;
    private int TurnsAudioTimerId = -1;

    public List<string> BgTakeTurnsAudioName { get; } = [];

    private string? Track => BgTakeTurnsAudioName.ElementAtOrDefault(BgTakeTurnsInd);

    public void Play(int index)
    {
        // With three tracks, the switch after index 2 asks for 3 and so returns to 0.
        BgTakeTurnsInd = index >= 0 && index < BgTakeTurnsAudioName.Count ? index : 0;
        if (Track is { } track)
        {
            audio.PlayAudio(track, source =>
            {
                if (source.Clip is { } clip)
                {
                    Log.Info($"{clip.Length}-----delaytime");
                    SwitchAfter(clip.Length);
                }
            });
        }
    }

    public void Stop() => Halt(audio.StopAudio);

    public void Pause() => Halt(audio.PauseSound);

    public void Resume(bool startIfSilent)
    {
        if (Track is { } track && live.Named(track) is { Clip: { } clip } source)
        {
            live.Resume(source);
            // Position is read after the resume has restored it: a 180-second clip paused at 50
            // switches in 130.
            SwitchAfter(clip.Length - source.Position);
        }
        else if (startIfSilent)
        {
            Play(0);
        }
    }

    public void Clear()
    {
        // Stop needs the current track's name, so it comes before the list is emptied.
        Stop();
        BgTakeTurnsAudioName.Clear();
    }

    private void Halt(Action<string> halt)
    {
        if (Track is { } track)
        {
            halt(track);
            QuorinSDKTimer.removeTimer(TurnsAudioTimerId);
        }
    }

    private void SwitchAfter(float seconds)
    {
        QuorinSDKTimer.removeTimer(TurnsAudioTimerId);
        TurnsAudioTimerId = QuorinSDKTimer.Once(seconds, () =>
        {
            // Stop must come first: Play changes the index that Stop reads, and a lone track still
            // live would not be started again.
            Stop();
            Play(BgTakeTurnsInd + 1);
        });
    }
}
