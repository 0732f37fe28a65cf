namespace Pavro.Engine;

/// <summary>The device's mixer.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip at a time in seconds. A voice that plays out needs no stopping.</summary>
    IVoice Play(SoundClip clip, float from, bool loop, float volume);
}

public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
