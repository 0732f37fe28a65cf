/*
 * Plays clips by keeping a short stretch of each queued in an SDL stream bound to the device. Play
 * makes a voice and fills its queue at once; Feed then tops up each voice, and one that is not fed
 * in time falls silent. A null stream marks a voice as finished, and Feed drops it from the list.
 */
namespace Pavro.Desktop;

/// <summary>The sound device. Each voice is a stream of its own, and SDL mixes them.</summary>
public sealed unsafe class Speakers : ISoundOutput, IDisposable
{
    /// <summary>How far ahead a voice is fed, in seconds: enough to play through a slow frame.</summary>
    private const float Lookahead = 1.5f;

    private readonly SDL_AudioDeviceID device;
    private readonly List<Voice> voices = [];

    private Speakers(SDL_AudioDeviceID device) => this.device = device;

    public bool Paused
    {
        set => _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    /// <summary>None where there is no sound device.</summary>
    public static Speakers? Open() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) is not 0 and var device
            ? new Speakers(device)
            : null;

    public IVoice Play(SoundClip clip, float from, bool loop, float volume)
    {
        var voice = new Voice(clip, from, loop);
        // Set before the voice is bound and fed, so that no sample sounds at the default gain.
        voice.SetVolume(volume);
        voice.BindTo(device);
        voice.Feed();
        voices.Add(voice);
        return voice;
    }

    /// <summary>Tops up the voices and lets go of those that have played out. Call it every frame.</summary>
    public void Feed() => voices.RemoveAll(static voice => !voice.Feed());

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
    }

    private sealed class Voice : IVoice
    {
        private readonly SoundClip clip;
        private readonly bool loop;
        private SDL_AudioStream* stream;
        private int fed;

        public Voice(SoundClip clip, float from, bool loop)
        {
            (this.clip, this.loop) = (clip, loop);
            // A start beyond the end is held to the clip's length: a voice that plays once then
            // ends at its first Feed, while a looping one wraps to the beginning.
            fed = Math.Min(BytesIn(from), clip.Samples.Length);
            var format =
                new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
            stream = SDL_CreateAudioStream(&format, null);
        }

        public void BindTo(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, stream);

        public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, volume);

        public void Stop()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        /// <summary>Gives whether the voice still sounds.</summary>
        public bool Feed()
        {
            // SDL counts queued bytes in the clip's own format, as BytesIn does. At 48000 Hz and 4
            // bytes a frame the limit is 288000 bytes, which four chunks of 72000 fill.
            while (stream is not null && (loop || fed < clip.Samples.Length) && SDL_GetAudioStreamQueued(stream) < BytesIn(Lookahead))
            {
                QueueMore();
            }

            if (stream is not null && !loop && fed == clip.Samples.Length && SDL_GetAudioStreamQueued(stream) <= 0)
            {
                Stop();
            }

            return stream is not null;
        }

        /// <summary>
        /// Cuts to whole frames before turning them into bytes, so that a position never splits a
        /// frame.
        /// </summary>
        private int BytesIn(float seconds) => (int)(seconds * clip.SampleRate) * clip.BytesPerFrame;

        private void QueueMore()
        {
            // Wraps here rather than after the addition, so that Feed can see fed equal the
            // length, its sign that a clip played once is all queued.
            fed %= clip.Samples.Length;
            var chunk = clip.Samples.Span.Slice(fed, Math.Min(BytesIn(Lookahead / 4), clip.Samples.Length - fed));
            fed += chunk.Length;
            fixed (byte* samples = chunk)
            {
                if (!SDL_PutAudioStreamData(stream, (nint)samples, chunk.Length))
                {
                    Stop();
                }
                else if (!loop && fed == clip.Samples.Length)
                {
                    // Tells SDL that no more comes, so that it converts any tail held back for
                    // resampling.
                    SDL_FlushAudioStream(stream);
                }
            }
        }
    }
}
