/*
 * Checks the game's sounds by measuring their samples: length, loudness, silence at the edges, and
 * how well the music loops. Packaged takes a sound from the audio bundle, and Read checks its
 * format and turns it into a Recording with samples between -1 and 1. The tests then judge the
 * recording, so a file of another format fails before anything is measured.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pavro.Tests;

public class SoundTests
{
    private static readonly string[] Music = ["bg", "bg_home", "BGM2", "BGM3", "tour_bgm"];

    private static readonly string[] Effects =
    [
        "heart", "click", "bomb3", "btn", "change", "coin_collect", "dead", "fail", "frozen_out", "get_star", "link", "move",
        "gxgg", "link31-1", "link31-2", "link31-3", "link31-4", "link32-1", "link32-3", "link32-4", "connect-1", "connect-2",
        "connect-3", "connect-4", "connect-5", "star", "coins_collect", "time_cd", "errTime", "tips", "win", "wong",
        "little_star", "dropboom", "Coin Appear Final", "coin arrival final2", "congratz letters", "fail sfx 3", "lotus appear",
        "lotus trigger", "boxstar", "collect_09", "new room", "boxopen", "boxtantiao", "hechengtuji", "suipian",
    ];

    [Fact]
    public void TheBundleHoldsADifferentSoundForEveryNameOfTheSoundTable()
    {
        using var bundle = OpenBundle();
        var sounds = bundle.Entries.Where(entry => entry.Name.EndsWith(".wav")).ToList();

        // Sorted lists are compared whole, so a missing, surplus or repeated sound fails.
        Assert.Equal(Music.Concat(Effects).Order(), sounds.Select(entry => Path.GetFileNameWithoutExtension(entry.Name)).Order());
        // Files with the same bytes have the same checksum, so one sound copied under two names is
        // caught.
        Assert.Distinct(sounds.Select(entry => entry.Crc32));
    }

    [Fact]
    public void EffectsAreShortAudibleAndBeginAndEndInSilence() => Assert.All(Effects, name =>
    {
        var effect = Packaged(name);
        Assert.InRange(effect.Seconds, 0.04, 2.5);
        Assert.InRange(effect.Peak, 0.08, 0.8);
        // Starting or stopping away from zero would be heard as a click. The limit for both ends
        // together is about 32 steps of a 16-bit sample.
        Assert.InRange(Math.Abs(effect.Samples[0]) + Math.Abs(effect.Samples[^1]), 0, 0.001);
    });

    [Theory]
    [InlineData("click", 0.15)]
    [InlineData("little_star", 0.3)]
    [InlineData("link", 0.6)]
    [InlineData("errTime", 0.5)]
    public void EffectsThatComeInQuickSuccessionAreBrief(string name, double seconds) =>
        Assert.InRange(Packaged(name).Seconds, 0, seconds);

    [Fact]
    public void MusicIsLongEvenlyLoudAndNeverFallsSilent() => Assert.All(Music, name =>
    {
        var music = Packaged(name);
        Assert.InRange(music.Seconds, 30, 60);
        Assert.InRange(music.Peak, 0.1, 0.6);
        Assert.InRange(Decibels(music.Samples), -25, -23);
        // Ten stretches of equal length are measured, each three to six seconds long. Chunk may
        // add a short remainder, which Take drops.
        Assert.All(music.Samples.Chunk(music.Samples.Length / 10).Take(10), stretch => Assert.InRange(Decibels(stretch), -28, -21));
    });

    [Fact]
    public void MusicLoopsWithoutAClickOrAGap() => Assert.All(Music, name =>
    {
        // At 32,000 samples a second, this is ten milliseconds.
        const int Side = 320;
        var music = Packaged(name);
        for (var channel = 0; channel < music.Channels; channel++)
        {
            // Samples of the channels alternate, so each channel is picked out before neighbours
            // are compared.
            var samples = music.Samples.Where((_, index) => index % music.Channels == channel).ToArray();
            // Puts the end of the music before its beginning, as they meet when it loops; the
            // joint lies between Side - 1 and Side.
            double[] seam = [.. samples[^Side..], .. samples[..Side]];

            // A click is a sharper bend in the wave than any in the ten milliseconds before it.
            double Bend(int at) => Math.Abs(seam[at - 1] - 2 * seam[at] + seam[at + 1]);
            // The two bends measured are those that reach across the joint. The range runs from 1
            // to 318, whose bends lie wholly before it, and the joint may be half as sharp again
            // as the sharpest of them.
            Assert.InRange(Math.Max(Bend(Side - 1), Bend(Side)), 0, 1.5 * Enumerable.Range(1, Side - 2).Max(Bend));
            Assert.InRange(Decibels(seam[..Side]), -50, 0);
        }
    });

    [Theory]
    [InlineData("bg")]
    [InlineData("click")]
    [InlineData("coin")]
    public void TheSampleScenesFindTheirSoundsAmongTheResources(string name)
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, $"resources/YouGameName/audio/{name}.wav"));
        Assert.InRange(Read(file).Peak, 0.08, 0.8);
    }

    /// <summary>
    /// Takes the mean square against full scale, so a steady 0.1 gives -20. Complete silence gives
    /// negative infinity, which falls outside any of the ranges asked for.
    /// </summary>
    private static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static ZipArchive OpenBundle() => ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "packaged/audio"));

    private static Recording Packaged(string name)
    {
        using var bundle = OpenBundle();
        using var entry = bundle.GetEntry($"{name}.wav")!.Open();
        return Read(entry);
    }

    private static Recording Read(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        var wav = bytes.ToArray();
        // The offsets hold for a plain 44-byte WAV header: channels at 22, rate at 24, bits at 34,
        // data length at 40. A file with further chunks fails the length check.
        Assert.Equal(32000, BitConverter.ToInt32(wav, 24));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        Assert.Equal(wav.Length - 44, BitConverter.ToInt32(wav, 40));

        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray();
        return new Recording(BitConverter.ToInt16(wav, 22), Array.ConvertAll(samples, sample => sample / 32768.0));
    }

    private sealed record Recording(int Channels, double[] Samples)
    {
        /// <summary>
        /// Samples counts all channels together, so 64,000 samples in two channels last one second.
        /// </summary>
        public double Seconds => Samples.Length / 32000.0 / Channels;

        public double Peak => Samples.Max(Math.Abs);
    }
}
