namespace DoughRun.SoundGenerator;

/// <summary>
/// A quiet town that loops: a low hum of distant traffic, a few cars passing far off and birds chirping now and
/// then. The tail is folded over the start so that the loop has no seam.
/// </summary>
public static class Ambience
{
    public const string Id = "TownAmbience";
    public const int Rate = 16000;
    public const float Length = 20;
    private const float Fold = 2;

    public static Signal Render()
    {
        var random = new Random(3);
        var raw = new Signal(Rate, Length + Fold);
        // Three poles in a row leave a dark rumble without hiss.
        Func<float, float>[] stages = [Filters.LowPass(300, Rate), Filters.LowPass(300, Rate), Filters.LowPass(600, Rate), Filters.HighPass(50, Rate)];
        raw.Fill(t => stages.Aggregate((float)(random.NextDouble() * 2 - 1), (x, f) => f(x)) * (0.8f + 0.2f * MathF.Sin(2 * MathF.PI * t / 10)));
        foreach (var at in new[] { 1.5f, 8f, 14.5f }) raw.Mix(Car(random), at, 0.5f);
        for (var at = 0.7f; at < Length + Fold - 1; at += 2.2f + (float)random.NextDouble() * 3)
            raw.Mix(Birds(random), at, 0.05f);

        var loop = new Signal(Rate, Length);
        var foldSamples = (int)(Fold * Rate);
        for (var i = 0; i < loop.Samples.Length; i++)
        {
            loop.Samples[i] = raw.Samples[i];
            if (i < foldSamples)
            {
                var f = i / (float)foldSamples;
                loop.Samples[i] = raw.Samples[i] * f + raw.Samples[loop.Samples.Length + i] * (1 - f);
            }
        }
        return loop.Normalise(-30, -8, window: 3).FadeEnds(0.01f, 0.01f);
    }

    /// <summary>A far car: a band of noise that swells and fades over four seconds, its pitch dipping as it passes.</summary>
    private static Signal Car(Random random)
    {
        const float length = 4;
        var signal = new Signal(Rate, length);
        var t = 0f;
        var band = Filters.BandPass(() => 500 - 150 * t / length, 1.5f, Rate);
        var low = Filters.LowPass(900, Rate);
        return signal.Fill(time =>
        {
            t = time;
            var swell = MathF.Pow(MathF.Sin(MathF.PI * time / length), 2);
            return low(band((float)(random.NextDouble() * 2 - 1))) * swell;
        });
    }

    /// <summary>Two to four quick rising chirps.</summary>
    private static Signal Birds(Random random)
    {
        var count = random.Next(2, 5);
        var signal = new Signal(Rate, count * 0.16f + 0.2f);
        var pitch = 2500 + (float)random.NextDouble() * 1500;
        for (var i = 0; i < count; i++)
        {
            var length = 0.06f + (float)random.NextDouble() * 0.05f;
            var start = pitch * (0.9f + 0.2f * (float)random.NextDouble());
            var chirp = new Signal(Rate, length).Fill(t =>
                MathF.Sin(2 * MathF.PI * start * (t + 0.3f * t * t / length)) * MathF.Sin(MathF.PI * t / length));
            signal.Mix(chirp, i * 0.15f);
        }
        return signal;
    }
}
