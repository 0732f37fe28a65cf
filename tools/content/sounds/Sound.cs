namespace Pavro.Content;

/// <summary>One channel of samples. Every operation gives a new sound; times are seconds.</summary>
public sealed class Sound(float[] samples)
{
    public const int Rate = 32000;

    public ReadOnlySpan<float> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The root mean square of the whole sound.</summary>
    public double Level => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <param name="wave">The value at each time. It is asked in order, so it may keep state.</param>
    public static Sound Of(double seconds, Func<double, double> wave)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (float)wave((double)i / Rate);
        }

        return new Sound(result);
    }

    public static Sound Mix(IEnumerable<(Sound Sound, double At, double Gain)> layers)
    {
        var all = layers.ToList();
        var result = new float[all.Max(layer => Count(layer.At) + layer.Sound.Samples.Length)];
        foreach (var (sound, at, gain) in all)
        {
            var source = sound.Samples;
            var target = result.AsSpan(Count(at), source.Length);
            for (var i = 0; i < source.Length; i++)
            {
                target[i] += source[i] * (float)gain;
            }
        }

        return new Sound(result);
    }

    public static Sound operator +(Sound a, Sound b) => Mix([(a, 0, 1), (b, 0, 1)]);

    public static Sound operator *(Sound sound, double gain) => Mix([(sound, 0, gain)]);

    public Sound After(double seconds) => Mix([(this, seconds, 1)]);

    /// <summary>Changes each sample in order, given its time and its value.</summary>
    public Sound Map(Func<double, double, double> change)
    {
        var next = 0;
        return Of(Seconds, time => change(time, samples[next++]));
    }

    /// <summary>Rises from silence and falls back to it, so that neither end clicks.</summary>
    public Sound Fade(double attack, double release) =>
        Map((time, sample) => sample * Curve.Ease(time / attack) * Curve.Ease((Seconds - time) / release));

    public Sound Decay(double timeConstant) => Map((time, sample) => sample * Math.Exp(-time / timeConstant));

    /// <summary>Wavers between full strength and 1 - depth of it.</summary>
    public Sound Flutter(double hertz, double depth) =>
        Map((time, sample) => sample * (1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * time))));

    public Sound LowPass(double hertz)
    {
        var share = 1 - Math.Exp(-Math.Tau * hertz / Rate);
        var held = 0.0;
        return Map((_, sample) => held += share * (sample - held));
    }

    public Sound HighPass(double hertz) => Mix([(this, 0, 1), (LowPass(hertz), 0, -1)]);

    /// <summary>Keeps the band round a centre that moves over the length of the sound.</summary>
    public Sound BandPass(Curve hertz, double sharpness)
    {
        double band = 0, low = 0;
        return Map((time, sample) =>
        {
            var tuning = Math.Tan(Math.PI * hertz.At(time / Seconds) / Rate);
            var passed = (band + tuning * (sample - low)) / (1 + tuning * (tuning + 1 / sharpness));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            return passed / sharpness;
        });
    }

    /// <summary>Scales the sound so that its loudest moment is heard at this many decibels below full scale.</summary>
    public Sound AtLoudness(double decibels) => this * (Gain(decibels) / Loudness());

    /// <summary>Makes a loop of this length: whatever rings on past the end is laid over the start.</summary>
    public Sound Wrap(double seconds)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i % result.Length] += samples[i];
        }

        return new Sound(result);
    }

    /// <summary>Drops the tail that is too faint to hear.</summary>
    public Sound Trim()
    {
        var floor = Peak * Gain(-46);
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor);
        return new Sound(samples[..(last + 1)]).Fade(attack: 0.0005, release: 0.01);
    }

    // The ear sums about a tenth of a second, and makes little of the deepest notes.
    private double Loudness()
    {
        var heard = HighPass(120).Samples;
        var window = Count(0.1);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            var leaving = i >= window ? heard[i - window] : 0;
            energy += heard[i] * heard[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
