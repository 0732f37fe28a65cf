/*
 * Computes a CRC-32 a byte at a time from a prepared table, for Bundle to compare with a zip
 * entry's own.
 */
namespace Pavro.Engine;

/// <summary>The checksum that a zip keeps for each entry.</summary>
internal static class Crc32
{
    /// <summary>
    /// The bit-reversed form, which is why the shifts here go right.
    /// </summary>
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(value => Divide((uint)value))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var next in bytes)
        {
            sum = Table[(byte)(sum ^ next)] ^ (sum >> 8);
        }

        // Undoes the all-ones start for empty input, which gives 0.
        return ~sum;
    }

    private static uint Divide(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
        {
            value = (value >> 1) ^ ((value & 1) * Polynomial);
        }

        return value;
    }
}
