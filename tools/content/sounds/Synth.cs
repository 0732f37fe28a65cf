namespace Pavro.Content;

/// <summary>The raw sources that instruments, effects and calls are shaped from.</summary>
public static class Synth
{
    // Well under half the sample rate: nothing folds back, and nothing is shrill.
    private const double HighestOvertone = 9000;

    /// <summary>Something struck or plucked: overtones that each die away with their own time constant.</summary>
    public static Sound Ring(double hertz, double seconds, IEnumerable<(double Ratio, double Gain, double Decay)> overtones)
    {
        var samples = new float[Sound.Count(seconds)];
        foreach (var (ratio, gain, decay) in overtones.Where(overtone => hertz * overtone.Ratio < HighestOvertone))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Sound.Rate)), Math.Tau * hertz * ratio / Sound.Rate);
            var point = new Complex(gain, 0);
            var audible = Math.Min(samples.Length, Sound.Count(decay * 12));
            for (var i = 0; i < audible; i++, point *= turn)
            {
                samples[i] += (float)point.Imaginary;
            }
        }

        return new Sound(samples);
    }

    /// <summary>A sustained tone whose pitch follows a curve.</summary>
    /// <param name="brightness">The strength of each harmonic against the one below it: 0 is a sine, 0.9 a buzz.</param>
    /// <param name="vibrato">The share by which the pitch wavers.</param>
    public static Sound Tone(Curve hertz, double seconds, double brightness = 0, double vibrato = 0, double vibratoHertz = 5)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            var waver = vibrato == 0 ? 1 : 1 + vibrato * Math.Sin(Math.Tau * vibratoHertz * time);
            phase += Math.Tau * hertz.At(time / seconds) * waver / Sound.Rate;

            // The closed form of the whole series of harmonics.
            var (sin, cos) = Math.SinCos(phase);
            return sin * (1 - brightness * brightness) / (1 + brightness * (brightness - 2 * cos));
        });
    }

    /// <summary>Noise round a moving centre, with a peak of 1. It is the same at every call.</summary>
    public static Sound Noise(Curve hertz, double seconds, double sharpness = 1.5)
    {
        var random = new Random(1);
        var noise = Sound.Of(seconds, _ => random.NextDouble() * 2 - 1).BandPass(hertz, sharpness).BandPass(hertz, sharpness);
        return noise * (1 / noise.Peak);
    }
}
