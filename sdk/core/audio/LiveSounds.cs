/*
 * Keeps the list of live sources and the set of those paused on purpose, which lets Sweep tell a
 * pause from a clip that has ended. Start adds a source; Stop, Clear and Sweep all end in Drop,
 * which takes it out of both collections and removes it. Pause positions are kept in the table
 * entry, so sources of one name share them.
 */
namespace Pavro.Sdk;

/// <summary>The sources that play or are paused, oldest first. Each finds its table entry by the name of its clip.</summary>
internal sealed class LiveSounds(Func<string, QuorinSDK_musInfo?> entryOf)
{
    private readonly List<SoundSource> audioList = [];
    private readonly HashSet<SoundSource> audioPauseList = [];
    private Node? audioObj;

    /// <summary>An entry's volume under the master one, as a gain that the device takes: 0 to 1.</summary>
    public static float Gain(float volume, float master) => volume * master is var gain && float.IsNaN(gain) ? 0 : Math.Clamp(gain, 0, 1);

    public Node EnsureHolder() => audioObj = audioObj.IsAlive() ? audioObj : Scenes.Add(new Node("Sound")).Persist();

    public SoundSource? Named(string name) => audioList.Find(source => source.Clip?.Name == name && EntryOf(source) is not null);

    /// <summary>
    /// FindAll returns a new list, so a caller may stop each source while walking it. For Sound,
    /// the inner comparison is false and entries with isMus false match.
    /// </summary>
    public List<SoundSource> OfKind(QuorinSDK_AudioType kind) => audioList.FindAll(source =>
        EntryOf(source) is { } info && (kind == QuorinSDK_AudioType.All || info.isMus == (kind == QuorinSDK_AudioType.Mus)));

    public bool IsPaused(SoundSource source) => !source.IsPlaying && audioPauseList.Contains(source);

    public SoundSource Start(SoundClip? clip, bool loop, float volume)
    {
        var source = EnsureHolder().Add(new SoundSource { Clip = clip, Loop = loop, Volume = volume });
        source.Play();
        audioList.Add(source);
        return source;
    }

    public void Pause(SoundSource source)
    {
        EntryOf(source)?.curPlayTime = source.Position;
        audioPauseList.Add(source);
        source.Pause();
    }

    /// <summary>
    /// Playback goes on from the entry's curPlayTime: paused at 12.5 seconds, it restarts there,
    /// and without an entry at 0.
    /// </summary>
    public void Resume(SoundSource source)
    {
        audioPauseList.Remove(source);
        source.Pause();
        source.Position = EntryOf(source)?.curPlayTime ?? 0;
        source.Play();
    }

    public void Stop(SoundSource source)
    {
        EntryOf(source)?.curPlayTime = 0;
        Drop(source);
    }

    /// <summary>
    /// An entry volume of 0.5 under a master of 0.4 gives 0.2; a source without an entry keeps its
    /// volume.
    /// </summary>
    public void SetMasterVolume(float volume) =>
        audioList.ForEach(source => source.Volume = EntryOf(source) is { } info ? Gain(info.vol, volume) : source.Volume);

    /// <summary>Drops the sources that have played out.</summary>
    public void Sweep()
    {
        // Runs backwards because Drop shifts the later items down.
        for (var i = audioList.Count - 1; i >= 0; i--)
        {
            if (!audioList[i].IsPlaying && !audioPauseList.Contains(audioList[i]))
            {
                Drop(audioList[i]);
            }
        }
    }

    /// <summary>
    /// Walks a copy, since Stop removes from audioList.
    /// </summary>
    public void Clear() => Array.ForEach([.. audioList], Stop);

    private QuorinSDK_musInfo? EntryOf(SoundSource source) => source.Clip is { } clip ? entryOf(clip.Name) : null;

    private void Drop(SoundSource source)
    {
        audioPauseList.Remove(source);
        audioList.Remove(source);
        source.RemoveNow();
    }
}
