using System.Buffers.Binary;

namespace Tovoland.Platform;

/// <summary>
/// The standard CRC-32C, by which pressed drawings and the list of shipped files tell damage. It inverts the sum at its
/// start and end so that zeros, as a power cut leaves them, do not sum to zero.
/// </summary>
public static class Checksum
{
    /// <summary>The checksum of some bytes. It may go on from the checksum of what comes before them.</summary>
    public static uint Of(ReadOnlySpan<byte> bytes, uint before = 0)
    {
        var sum = ~before;
        // Eight bytes at a time, read as the lowest byte first so that the sum is that of one byte at a time.
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var value in bytes)
            sum = BitOperations.Crc32C(sum, value);
        return ~sum;
    }
}
