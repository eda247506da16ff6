/*
 * Synthesises single notes from formulas. Note picks an envelope and a wave function for the
 * timbre, multiplies them at each moment into a new Signal, filters some timbres and fades the
 * ends. A new timbre needs an arm in both switches, or it falls to their defaults and sounds like
 * Wood. Times are in seconds and pitches in hertz.
 */
namespace DoughRun.SoundGenerator;

/// <summary>Makes one note of a timbre: additive and frequency-modulation voices under an envelope.</summary>
public static class Voices
{
    private const float Tau = 2 * MathF.PI;

    /// <summary>A note of <paramref name="hold"/> seconds at <paramref name="hz"/>, with its natural tail.</summary>
    public static Signal Note(Timbre timbre, float hz, float hold, int rate)
    {
        var envelope = EnvelopeOf(timbre, hold);
        var signal = new Signal(rate, envelope.Length(hold) + 0.01f);
        var wave = Wave(timbre, hz);
        signal.Fill(t => wave(t) * envelope.At(t, hold));
        // Pluck and Pad scale the cutoff with the note, 2640 for 440 Hz, so high notes keep their
        // harmonics; Wood's stays at 900. The fade runs after the filter, so that no later step
        // alters the faded ends.
        if (timbre is Timbre.Pluck or Timbre.Pad or Timbre.Wood) signal.Apply(Filters.LowPass(timbre == Timbre.Wood ? 900 : hz * 6, rate));
        return signal.FadeEnds(0.002f, 0.004f);
    }

    /// <summary>
    /// A longer hold raises the first argument of Bell, Marimba and Pluck: 0.5 s gives 0.6, 0.28
    /// and 0.4. The other struck timbres pass constants.
    /// </summary>
    private static Envelope EnvelopeOf(Timbre timbre, float hold) => timbre switch
    {
        Timbre.Bell => Envelope.Struck(0.35f + hold * 0.5f, 0.002f),
        Timbre.Marimba => Envelope.Struck(0.18f + hold * 0.2f),
        Timbre.Pluck => Envelope.Struck(0.25f + hold * 0.3f),
        Timbre.Keys => new Envelope(0.006f, 0.5f, 0.25f, 0.25f),
        Timbre.Flute => Envelope.Held(0.05f, 0.12f),
        Timbre.Pad => Envelope.Held(0.35f, 0.6f, 0.8f),
        Timbre.Bass => new Envelope(0.008f, 0.35f, 0.45f, 0.08f),
        Timbre.Kalimba => Envelope.Struck(0.22f, 0.002f),
        Timbre.Pop => Envelope.Struck(0.035f, 0.002f),
        _ => Envelope.Struck(0.03f, 0.001f),
    };

    private static Func<float, float> Wave(Timbre timbre, float hz)
    {
        switch (timbre)
        {
            case Timbre.Bell:
                // High bells get less modulation, so that their upper side tones stay below half the sample rate.
                var index = 1.6f * MathF.Min(1, 700 / hz);
                // The index is 1.6 up to 700 Hz and halves to 0.8 at 1400 Hz.
                return t => MathF.Sin(Tau * hz * t + index * MathF.Exp(-t / 0.12f) * MathF.Sin(Tau * hz * 3.5f * t))
                    + 0.3f * MathF.Sin(Tau * hz * 2.01f * t) * MathF.Exp(-t / 0.2f);
            case Timbre.Marimba:
                return t => MathF.Sin(Tau * hz * t) + 0.35f * MathF.Exp(-t / 0.05f) * MathF.Sin(Tau * hz * 3.9f * t)
                    + 0.1f * MathF.Exp(-t / 0.015f) * MathF.Sin(Tau * hz * 9.2f * t);
            case Timbre.Pluck:
                return t => Harmonics(hz, t, 6, n => MathF.Exp(-t * n * 2.5f) / n);
            case Timbre.Keys:
                // The modulation depth falls from 1.5 at the strike towards 0.3, which dulls the
                // tone as it rings.
                return t => MathF.Sin(Tau * hz * t + (0.3f + 1.2f * MathF.Exp(-t / 0.25f)) * MathF.Sin(Tau * hz * t))
                    + 0.15f * MathF.Sin(Tau * hz * 4 * t) * MathF.Exp(-t / 0.05f);
            case Timbre.Flute:
                return t =>
                {
                    // The vibrato depth is 0 until 0.25 s, then climbs to its full 0.004 at about
                    // 0.58 s.
                    var vibrato = 1 + 0.004f * MathF.Min(1, MathF.Max(0, t - 0.25f) * 3) * MathF.Sin(Tau * 5 * t);
                    var phase = Tau * hz * vibrato * t;
                    return MathF.Sin(phase) + 0.18f * MathF.Sin(2 * phase) + 0.05f * MathF.Sin(3 * phase);
                };
            case Timbre.Pad:
                // The two stacks beat against each other: for 440 Hz the fundamentals lie at
                // 438.68 and 441.32, so 2.64 beats a second.
                return t => (Harmonics(hz * 0.997f, t, 8, n => 1f / n) + Harmonics(hz * 1.003f, t, 8, n => 1f / n)) * 0.35f;
            case Timbre.Bass:
                return t => MathF.Sin(Tau * hz * t) + 0.25f * MathF.Sin(Tau * 2 * hz * t) * MathF.Exp(-t / 0.15f);
            case Timbre.Kalimba:
                return t => MathF.Sin(Tau * hz * t) + 0.4f * MathF.Exp(-t / 0.02f) * MathF.Sin(Tau * hz * 5.4f * t);
            case Timbre.Pop:
                // The phase is the integral of a pitch that falls from 2 hz towards hz with a 25 ms time constant.
                return t => MathF.Sin(Tau * hz * (t + 0.025f * (1 - MathF.Exp(-t / 0.025f))));
            default:
                return t => MathF.Sin(Tau * hz * t) + 0.5f * MathF.Sin(Tau * hz * 2.7f * t) * MathF.Exp(-t / 0.01f);
        }
    }

    /// <summary>
    /// Harmonics count from 1, the note itself, as the callers' amplitudes divide by n.
    /// </summary>
    private static float Harmonics(float hz, float t, int count, Func<int, float> amplitude)
    {
        var sum = 0f;
        for (var n = 1; n <= count; n++) sum += amplitude(n) * MathF.Sin(Tau * hz * n * t);
        return sum;
    }
}
