namespace DoughRun.SoundGenerator;

/// <summary>Loudness over a note's life, 0 to 1: a rise, a fall to a held level, and a release after the hold.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck note: quick rise, then an exponential fall whose time constant is <paramref name="decay"/>.</summary>
    public static Envelope Struck(float decay, float attack = 0.004f) => new(attack, decay, 0, 0.05f);

    public static Envelope Held(float attack, float release, float sustain = 1) => new(attack, 0.3f, sustain, release);

    /// <summary>The level at <paramref name="t"/> s of a note held for <paramref name="hold"/> s.</summary>
    public float At(float t, float hold)
    {
        if (t < 0) return 0;
        var level = t < Attack ? t / Attack : Sustain + (1 - Sustain) * MathF.Exp(-(t - Attack) / Decay);
        if (t <= hold) return level;
        return Release <= 0 ? 0 : level * MathF.Max(0, 1 - (t - hold) / Release);
    }

    /// <summary>Seconds until the note is silent, or nearly so for a struck one.</summary>
    public float Length(float hold) => Sustain > 0 ? hold + Release : MathF.Min(hold + Release, Attack + Decay * 7);
}
