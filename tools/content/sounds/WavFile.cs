/*
 * Encode refuses sound that would clip, then writes a 44-byte header and the samples, one from
 * each channel per frame. The header's sizes are worked out beforehand from the first channel's
 * length, so they must match what the loop writes.
 */
namespace Pavro.Content;

/// <summary>Writes channels of equal length as a WAV file of 16-bit samples.</summary>
public static class WavFile
{
    private const short PlainSamples = 1;

    public static byte[] Encode(string name, params Sound[] channels)
    {
        // A NaN sample makes Peak NaN, which fails this test too.
        if (!channels.All(channel => channel.Peak < 1))
        {
            throw new ContentException($"the sound \"{name}\" clips");
        }

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        var frames = channels[0].Samples.Length;
        WriteHeader(writer, channels.Length, frames);
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var channel in channels)
            {
                writer.Write((short)MathF.Round(channel.Samples[frame] * short.MaxValue));
            }
        }

        return bytes.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer, int channels, int frames)
    {
        var frameBytes = channels * sizeof(short);
        writer.Write("RIFF"u8);
        // The bytes after this field: 4 for "WAVE", 24 of format, 8 to head the data, then the
        // samples.
        writer.Write(36 + frames * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PlainSamples);
        writer.Write((short)channels);
        writer.Write(Sound.Rate);
        // Bytes a second: for stereo, 32000 * 4 = 128000.
        writer.Write(Sound.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);
    }
}
