using System.Buffers.Binary;
using K4os.Compression.LZ4;

namespace DoughRun.Core;

/// <summary>
/// Bytes behind an 8-byte header, little-endian: the length of the data, then the length stored. The stored bytes
/// are an LZ4 block when that is shorter than the data, else the data itself, and then both lengths are equal.
/// </summary>
internal static class Lz4Wrapper
{
    public static byte[] Wrap(ReadOnlySpan<byte> data)
    {
        var wrapped = new byte[8 + LZ4Codec.MaximumOutputSize(data.Length)];
        var stored = data.IsEmpty ? -1 : LZ4Codec.Encode(data, wrapped.AsSpan(8), LZ4Level.L00_FAST);
        if (stored <= 0 || stored >= data.Length)
        {
            data.CopyTo(wrapped.AsSpan(8));
            stored = data.Length;
        }
        BinaryPrimitives.WriteUInt32LittleEndian(wrapped, (uint)data.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(wrapped.AsSpan(4), (uint)stored);
        return wrapped[..(8 + stored)];
    }

    /// <summary>The data; the lengths are checked against the bytes at hand before the data is allocated.</summary>
    public static byte[] Unwrap(ReadOnlySpan<byte> wrapped)
    {
        if (wrapped.Length < 8) throw new InvalidDataException("the header is cut short");
        var length = BinaryPrimitives.ReadUInt32LittleEndian(wrapped);
        var stored = BinaryPrimitives.ReadUInt32LittleEndian(wrapped[4..]);
        if (stored > wrapped.Length - 8)
            throw new InvalidDataException($"{stored} bytes are stored but {wrapped.Length - 8} follow");
        if (length > SaveLimits.MaxDataBytes) throw new InvalidDataException($"{length} bytes is more than a save holds");
        var block = wrapped.Slice(8, (int)stored);
        if (length == stored) return block.ToArray();
        if (length > stored * SaveLimits.Lz4MaxRatio) throw new InvalidDataException($"{stored} bytes cannot hold {length}");
        var data = new byte[length];
        var decoded = LZ4Codec.Decode(block, data);
        if (decoded != length) throw new InvalidDataException("the LZ4 block is damaged");
        return data;
    }
}
