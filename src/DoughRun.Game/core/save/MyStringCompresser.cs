/*
 * Turns the save's JSON into one line of text and back for SaveSystemPizza. The Compress overloads
 * all end in the LZ4 wrapper. Reading goes the other way: Decompress_LZ4 answers a text it cannot
 * read with null instead of throwing, which sends Decompress on to Decompress_GZip, so loading an
 * older save logs a warning first.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace DoughRun.Core;

/// <summary>
/// The save text: Base64 of the LZ4 wrapper around the UTF-8 JSON. The older gzip form (Base64 of a 4-byte length,
/// then a gzip stream) is still read.
/// </summary>
public static class MyStringCompresser
{
    public static string Compress(string text) => Compress_LZ4(text);

    /// <summary>The save text of UTF-8 JSON.</summary>
    public static string Compress(ReadOnlySpan<byte> json) => Convert.ToBase64String(Lz4Wrapper.Wrap(json));

    public static string Compress_LZ4(string text) => Compress(Encoding.UTF8.GetBytes(text));

    /// <summary>The JSON text, from either form; none when neither reads.</summary>
    public static string? Decompress(string text) => Decompress_LZ4(text) ?? Decompress_GZip(text);

    public static string? Decompress_LZ4(string text)
    {
        try
        {
            // Gzip text usually fails the header check here: a stream starting 1F 8B 08 00 reads
            // as 559,903 stored bytes, more than a small save has.
            return Encoding.UTF8.GetString(Lz4Wrapper.Unwrap(FromBase64(text)));
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            Log.Warning($"The save text is not in the LZ4 form: {e.Message}");
            return null;
        }
    }

    public static string? Decompress_GZip(string text)
    {
        try
        {
            var bytes = FromBase64(text);
            if (bytes.Length < 4) throw new InvalidDataException("the length is cut short");
            var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
            // Checked before the array is allocated, so a damaged length cannot ask for a huge or
            // negative size.
            if (length < 0 || length > SaveLimits.MaxDataBytes || length > (bytes.Length - 4) * SaveLimits.DeflateMaxRatio)
                throw new InvalidDataException($"{bytes.Length - 4} bytes cannot hold {length}");
            using var gzip = new GZipStream(new MemoryStream(bytes, 4, bytes.Length - 4), CompressionMode.Decompress);
            var data = new byte[length];
            // A stream that ends early throws EndOfStreamException, an IOException, hence that
            // type in the filter below.
            gzip.ReadExactly(data);
            return Encoding.UTF8.GetString(data);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or IOException)
        {
            Log.Error($"Can't decompress string - {e.Message}");
            return null;
        }
    }

    public static string Compress_GZip(string text)
    {
        var data = Encoding.UTF8.GetBytes(text);
        using var buffer = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(length, data.Length);
        buffer.Write(length);
        // Disposing the gzip stream writes its last block and trailer, so it must close before the
        // buffer is copied.
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true)) gzip.Write(data);
        return Convert.ToBase64String(buffer.ToArray());
    }

    private static byte[] FromBase64(string text)
    {
        // Bounds the decoding too, as four characters give at most three bytes.
        if (text.Length > SaveLimits.MaxTextLength)
            throw new InvalidDataException($"{text.Length} characters is more than a save holds");
        return Convert.FromBase64String(text);
    }
}
