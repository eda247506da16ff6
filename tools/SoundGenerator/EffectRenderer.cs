/*
 * Turns a recipe into samples in one pass: hits become notes, the buffer is sized to whatever ends
 * last, and notes and noise are mixed in at their start times. Normalising comes after mixing,
 * because overlapping parts add up and only the sum shows the real level. The fades come last, so
 * both ends stay near silence whatever the gain.
 */
namespace DoughRun.SoundGenerator;

/// <summary>Plays an effect's notes and noise into one buffer at its loudness.</summary>
public static class EffectRenderer
{
    public const int Rate = 22050;

    /// <summary>The loudest sample stays at least this far below full scale, in dB.</summary>
    public const float PeakCeiling = -3;

    public static Signal Render(Effect effect)
    {
        var notes = effect.Hits.Select(h => (h, Voices.Note(h.Timbre, Scale.Hz(h.Degree), h.Hold, Rate))).ToList();
        var whooshes = effect.Whooshes ?? [];
        // Max throws on an empty list, so an effect needs at least one hit, even when it has
        // whooshes.
        var length = notes.Max(n => n.h.At + n.Item2.Seconds);
        if (whooshes.Length > 0) length = MathF.Max(length, whooshes.Max(w => w.At + w.Length));
        var signal = new Signal(Rate, length + 0.01f);
        foreach (var (hit, note) in notes) signal.Mix(note, hit.At, hit.Gain);
        // string.GetHashCode differs between processes, so the id is folded by hand to give the
        // same noise on each run.
        var seed = effect.Id.Aggregate(17, (h, c) => h * 31 + c);
        foreach (var whoosh in whooshes) signal.Mix(Noise(whoosh, seed), whoosh.At, whoosh.Gain);
        return signal.Normalise((float)effect.Loudness, PeakCeiling).FadeEnds(0.003f, 0.01f);
    }

    private static Signal Noise(Whoosh whoosh, int seed)
    {
        var random = new Random(seed);
        var signal = new Signal(Rate, whoosh.Length);
        var t = 0f;
        // The slide is geometric, even to the ear: from 500 to 2500 Hz it is at about 1118 Hz
        // halfway. From must not be zero. BandPass caps the centre at a sixth of the rate, 3675 Hz
        // here.
        var band = Filters.BandPass(() => whoosh.From * MathF.Pow(whoosh.To / whoosh.From, t / whoosh.Length), 2, Rate);
        return signal.Fill(time =>
        {
            // The band's centre reads t, so t must be set before the filter runs on this sample.
            t = time;
            return band((float)(random.NextDouble() * 2 - 1)) * MathF.Sin(MathF.PI * time / whoosh.Length);
        });
    }
}
