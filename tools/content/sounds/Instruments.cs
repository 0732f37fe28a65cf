/*
 * Turns a pitch and a held time into one finished note for each instrument of the band. Struck and
 * plucked voices go through Synth.Ring, which sums partials given as ratio to the pitch, strength
 * and decay; the others start from Synth.Tone, Synth.Noise or a formula. Player reuses a note for
 * the same key and length, so a voice must depend on nothing but its two arguments. Each ends in a
 * fade, so that it does not stop with a click.
 */
namespace Pavro.Content;

/// <summary>Plays one note, held for that long. It may ring on afterwards.</summary>
public delegate Sound Instrument(double hertz, double seconds);

/// <summary>The band that plays the music and the chimes of the effects.</summary>
public static class Instruments
{
    public static Sound Marimba(double hertz, double seconds)
    {
        // Lower bars ring longer: 0.24 s at 440 Hz, 0.48 s at 110 Hz. The length stops at six
        // decays, 1.44 s at 440 Hz, however long the note is held.
        var decay = 0.24 * Math.Sqrt(440 / hertz);
        return Synth.Ring(hertz, Math.Min(seconds + 0.4, decay * 6), [(1, 1, decay), (4, 0.28, decay / 5), (9.9, 0.07, decay / 16)])
            .Fade(0.002, 0.2);
    }

    public static Sound MusicBox(double hertz, double seconds) =>
        Synth.Ring(hertz, seconds + 0.8, [(1, 1, 0.55), (1.003, 0.2, 0.7), (2, 0.16, 0.3), (3, 0.05, 0.15), (6.27, 0.1, 0.035)])
            .Fade(0.0015, 0.6);

    /// <summary>
    /// The main partial's decay grows with the held time, from 0.08 s for a note of 0.06 s to 0.16
    /// s for one of 0.3 s, so quick runs stay distinct.
    /// </summary>
    public static Sound Chime(double hertz, double seconds) =>
        Synth.Ring(hertz, seconds + 0.2, [(1, 1, 0.06 + seconds / 3), (2.76, 0.18, 0.04), (5.4, 0.06, 0.015)]).Fade(0.0015, 0.15);

    /// <summary>A soft string, plucked a fifth of the way along.</summary>
    public static Sound Guitar(double hertz, double seconds)
    {
        // The sine weighs each harmonic by where the string is plucked, which nearly silences the
        // fifth. Higher harmonics, and higher notes, die away sooner.
        var harmonics = Enumerable.Range(1, 12)
            .Select(n => ((double)n, Math.Sin(n * Math.PI * 0.19) / Math.Pow(n, 1.5), 0.75 / (1 + n * hertz / 700)));
        return Synth.Ring(hertz, seconds + 0.25, harmonics).Fade(0.003, 0.25);
    }

    public static Sound ElectricPiano(double hertz, double seconds) => Sound.Of(seconds + 0.3, time =>
    {
        var phase = Math.Tau * hertz * time;
        // The tone bends its own phase, by 1.25 at the strike and sinking towards 0.25, so it
        // starts bright and mellows.
        return Math.Sin(phase + (0.25 + Math.Exp(-time / 0.2)) * Math.Sin(phase));
    }).Decay(0.8).HighPass(60).Fade(0.004, 0.3);

    public static Sound Flute(double hertz, double seconds)
    {
        var length = seconds + 0.06;
        var breath = Synth.Noise(hertz * 2, length, sharpness: 3).Decay(0.1) * 0.1;
        return (Synth.Tone(hertz, length, brightness: 0.2, vibrato: 0.004) + breath).Decay(1.6).Fade(0.035, 0.09);
    }

    public static Sound Pad(double hertz, double seconds)
    {
        var length = seconds + 0.3;
        // The two tones lie 0.3 percent apart and beat slowly against each other, about 1.3 times
        // a second at 440 Hz.
        return (Synth.Tone(hertz * 0.9985, length, brightness: 0.35) + Synth.Tone(hertz * 1.0015, length, brightness: 0.3) * 0.5)
            .Fade(0.35, 0.45);
    }

    /// <summary>Rich in low harmonics, so that a small speaker still carries the line.</summary>
    public static Sound Bass(double hertz, double seconds) =>
        Synth.Ring(hertz, seconds + 0.06, [(1, 1, 0.7), (2, 0.55, 0.4), (3, 0.25, 0.22), (4, 0.1, 0.12)]).Fade(0.008, 0.09);

    /// <summary>
    /// The pitch drops from 1.7 to 0.85 times the given one, and holding the note longer than 0.15
    /// s changes nothing.
    /// </summary>
    public static Sound Drum(double hertz, double seconds) =>
        Synth.Tone(new(hertz * 1.7, hertz, hertz * 0.9, hertz * 0.85), Math.Min(seconds + 0.1, 0.25), brightness: 0.2)
            .Decay(0.06).Fade(0.003, 0.06);

    public static Sound Woodblock(double hertz, double seconds) =>
        Synth.Ring(hertz, Math.Min(seconds + 0.05, 0.12), [(1, 1, 0.018), (2.4, 0.35, 0.008), (3.9, 0.12, 0.004)])
            .Fade(0.001, 0.03);

    /// <summary>
    /// Adds no time after the held note, so a step shorter than 0.1 s shortens the sound itself.
    /// </summary>
    public static Sound Shaker(double hertz, double seconds) =>
        Synth.Noise(hertz, Math.Min(seconds, 0.1)).Decay(0.03).Fade(0.012, 0.03);
}
