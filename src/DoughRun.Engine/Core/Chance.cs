namespace DoughRun.Engine;

/// <summary>The run's seeded randomness: the same seed and the same inputs give the same game.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    private static Random Source => Run.Current.Chance.random;

    /// <summary>A float in [min, max).</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>An int in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static double Value => Source.NextDouble();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    /// <summary>A fresh id drawn from the run's randomness, so that ids repeat with the seed.</summary>
    public static Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }
}
