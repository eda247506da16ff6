/*
 * Pins down the text forms that MyStringCompresser reads and writes: Base64 over two little-endian
 * 32-bit lengths and a body, and the older gzip form. Fixed texts settle the layout, overwritten
 * lengths probe the checks, and CsCheck generates damage. A refusal shows as null or as a log
 * line, so the tests also read the fixture's warnings and errors.
 */
using System.Buffers.Binary;
using CsCheck;
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class MyStringCompresserTests : IDisposable
{
    private readonly SaveFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Eight length bytes and the three of "abc" make eleven, hence sixteen Base64 characters; the
    /// empty text leaves the lengths alone, hence twelve.
    /// </summary>
    [Theory]
    [InlineData("abc", "AwAAAAMAAABhYmM=")]
    [InlineData("", "AAAAAAAAAAA=")]
    public void Data_that_does_not_shrink_is_stored_as_it_is(string text, string encoded)
    {
        Assert.Equal(encoded, MyStringCompresser.Compress(text));
        Assert.Equal(text, MyStringCompresser.Decompress(encoded));
    }

    [Fact]
    public void A_save_is_stored_as_an_LZ4_block_behind_both_lengths()
    {
        var json = SaveJson.Serialize(Saves.Rich());
        var wrapped = Convert.FromBase64String(MyStringCompresser.Compress(json));

        var length = BinaryPrimitives.ReadUInt32LittleEndian(wrapped);
        var stored = BinaryPrimitives.ReadUInt32LittleEndian(wrapped.AsSpan(4));

        Assert.Equal((uint)System.Text.Encoding.UTF8.GetByteCount(json), length);
        Assert.Equal((uint)wrapped.Length - 8, stored);
        // Text stored as it is would make both lengths equal, so this shows that the block was
        // really compressed.
        Assert.True(stored < length / 2);
        Assert.Equal(json, MyStringCompresser.Decompress_LZ4(MyStringCompresser.Compress(json)));
    }

    [Fact]
    public void The_older_gzip_form_is_read_after_the_LZ4_reader_gives_up()
    {
        var json = SaveJson.Serialize(Saves.Rich());

        Assert.Equal(json, MyStringCompresser.Decompress(MyStringCompresser.Compress_GZip(json)));
        // The warning shows that the LZ4 reader was tried first and that the result came from the
        // fallback.
        Assert.Contains(game.Warnings, w => w.Contains("LZ4"));
    }

    /// <summary>
    /// Four bytes follow the lengths. The first and third rows name a stored size that fits but a
    /// text far too long for it, the second puts both one byte above 16 MiB, and the fourth names
    /// more stored bytes than there are.
    /// </summary>
    [Theory]
    [InlineData(uint.MaxValue, 4u)]
    [InlineData(16u * 1024 * 1024 + 1, 16u * 1024 * 1024 + 1)]
    [InlineData(100_000u, 4u)]
    [InlineData(3u, 4_000_000_000u)]
    public void Lengths_the_bytes_cannot_hold_are_refused_before_anything_is_allocated(uint length, uint stored)
    {
        var wrapped = new byte[12];
        BinaryPrimitives.WriteUInt32LittleEndian(wrapped, length);
        BinaryPrimitives.WriteUInt32LittleEndian(wrapped.AsSpan(4), stored);

        Assert.Null(MyStringCompresser.Decompress_LZ4(Convert.ToBase64String(wrapped)));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    [InlineData(1_000_000)]
    public void A_gzip_length_the_stream_cannot_hold_is_refused(int length)
    {
        var text = Convert.FromBase64String(MyStringCompresser.Compress_GZip("{}"));
        // Only the leading length changes and the gzip stream behind it stays intact, so the
        // refusal is due to the length.
        BinaryPrimitives.WriteInt32LittleEndian(text, length);

        Assert.Null(MyStringCompresser.Decompress_GZip(Convert.ToBase64String(text)));
        Assert.StartsWith("Can't decompress string - ", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void Generated_damage_to_either_form_never_throws()
    {
        var json = SaveJson.Serialize(Saves.Rich());
        var forms = new[] { MyStringCompresser.Compress(json), MyStringCompresser.Compress_GZip(json) };
        // The flip starts at 1 because XOR with 0 would leave the byte undamaged.
        var damage = Gen.Select(Gen.Int[0, 1], Gen.Int[0, int.MaxValue], Gen.Int[1, 255], Gen.Bool);

        damage.Sample((form, at, flip, cut) =>
        {
            using var _ = game.Run.Enter();
            var bytes = Convert.FromBase64String(forms[form]);
            at %= bytes.Length;
            if (cut) bytes = bytes[..at];
            else bytes[at] ^= (byte)flip;
            MyStringCompresser.Decompress(Convert.ToBase64String(bytes));
        }, iter: 2000);

        Gen.String.Sample(text =>
        {
            using var _ = game.Run.Enter();
            MyStringCompresser.Decompress(text);
        }, iter: 500);
        Assert.All(game.TakeErrors(), e => Assert.StartsWith("Can't decompress string - ", e));
    }
}
