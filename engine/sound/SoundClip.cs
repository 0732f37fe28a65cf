/*
 * Turns the bytes of a WAV file into a clip. Decode finds the format and data chunks through
 * Chunk, then accepts only uncompressed 16-bit mono or stereo. The samples stay a view of the
 * array passed in, so changing that array changes the clip.
 */
using System.Buffers.Binary;

namespace Pavro.Engine;

/// <summary>A sound: 16-bit little-endian samples with the channels interleaved.</summary>
public sealed record SoundClip(string Name, int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    public int BytesPerFrame => 2 * Channels;

    /// <summary>In seconds.</summary>
    public float Length => Samples.Length / (float)(BytesPerFrame * SampleRate);

    /// <summary>Reads a WAV file; one that is damaged or not 16-bit gives none.</summary>
    public static SoundClip? Decode(byte[] wav, string name = "")
    {
        // The bit depth ends at byte 16 of the header, so a shorter one is refused before slicing
        // could throw.
        if (!wav.AsSpan().StartsWith("RIFF"u8) || Chunk(wav, "fmt "u8) is not { Length: >= 16 } header
            || Chunk(wav, "data"u8) is not { } samples)
        {
            return null;
        }

        var format = header.Span;
        int encoding = BinaryPrimitives.ReadInt16LittleEndian(format), channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]), bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        return (encoding, channels, rate, bits) is (1, 1 or 2, > 0, 16) ? new SoundClip(name, rate, channels, samples) : null;
    }

    private static ReadOnlyMemory<byte>? Chunk(byte[] wav, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= wav.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at + 4));
            // Subtracting from the file's length, rather than adding to the size, keeps a huge
            // size from overflowing.
            if (size < 0 || size > wav.Length - at - 8)
            {
                break;
            }

            if (wav.AsSpan(at).StartsWith(id))
            {
                return wav.AsMemory(at + 8, size);
            }

            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }

        return null;
    }
}
