namespace DoughRun.SoundGenerator;

/// <summary>One note of an effect, at a scale degree, starting at <see cref="At"/> seconds.</summary>
public readonly record struct Hit(Timbre Timbre, int Degree, float At, float Hold = 0.08f, float Gain = 1);

/// <summary>A burst of filtered noise whose band slides from one pitch to another, as air or paper moving.</summary>
public readonly record struct Whoosh(float From, float To, float At, float Length, float Gain = 0.5f);

/// <summary>How loud an effect is made: the ones heard most often are the quietest.</summary>
public enum Loudness
{
    Quiet = -27,
    Soft = -23,
    Normal = -20,
}

/// <summary>A one-shot sound: its id, loudness, notes and noise.</summary>
public sealed record Effect(string Id, Loudness Loudness, Hit[] Hits, Whoosh[]? Whooshes = null)
{
    /// <summary>Notes of one timbre, <paramref name="step"/> seconds apart, from <paramref name="at"/> on.</summary>
    public static Hit[] Arp(Timbre timbre, float at, float step, float hold, params int[] degrees) =>
        [.. degrees.Select((d, i) => new Hit(timbre, d, at + i * step, hold))];

    public static Hit[] Chord(Timbre timbre, float at, float hold, float gain, params int[] degrees) =>
        [.. degrees.Select(d => new Hit(timbre, d, at, hold, gain))];
}
