/*
 * Writes a 44-byte header, then the samples, all in the little-endian order that BinaryWriter and
 * the format share.
 */
namespace DoughRun.SoundGenerator;

/// <summary>Writes a buffer as a 16-bit mono PCM wave file.</summary>
public static class Wav
{
    public static void Write(string path, Signal signal)
    {
        using var file = new BinaryWriter(File.Create(path));
        var dataBytes = signal.Samples.Length * 2;
        file.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 of the 44 header bytes, hence 36.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(signal.Rate);
        file.Write(signal.Rate * 2);
        file.Write((short)2);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping first keeps a louder sample from overflowing the cast: 1.5 becomes 32767.
        foreach (var s in signal.Samples) file.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
