namespace DoughRun.SoundGenerator;

/// <summary>Small stateful filters, each fed one sample at a time.</summary>
public static class Filters
{
    /// <summary>One pole: a gentle 6 dB an octave above <paramref name="cutoff"/> Hz.</summary>
    public static Func<float, float> LowPass(float cutoff, int rate)
    {
        var a = 1 - MathF.Exp(-2 * MathF.PI * cutoff / rate);
        var y = 0f;
        return x => y += a * (x - y);
    }

    public static Func<float, float> HighPass(float cutoff, int rate)
    {
        var low = LowPass(cutoff, rate);
        return x => x - low(x);
    }

    /// <summary>A band around <paramref name="centre"/> Hz from a two-pole resonator; q of about 1 to 10.</summary>
    public static Func<float, float> BandPass(Func<float> centre, float q, int rate)
    {
        float low = 0, band = 0;
        return x =>
        {
            var f = 2 * MathF.Sin(MathF.PI * Math.Min(centre(), rate / 6f) / rate);
            low += f * band;
            var high = x - low - band / q;
            band += f * high;
            return band;
        };
    }

    /// <summary>A soft room: four feedback combs in parallel, then two all-passes; <paramref name="wet"/> of the tail is added.</summary>
    public static Signal Reverb(Signal dry, float size, float wet)
    {
        int[] combs = [1116, 1188, 1277, 1356];
        var scale = dry.Rate / 44100f * size;
        var output = new float[dry.Samples.Length];
        foreach (var length in combs)
        {
            var buffer = new float[Math.Max(1, (int)(length * scale))];
            var damp = 0f;
            for (var i = 0; i < output.Length; i++)
            {
                var j = i % buffer.Length;
                var delayed = buffer[j];
                damp += 0.4f * (delayed - damp);
                buffer[j] = dry.Samples[i] + damp * 0.82f;
                output[i] += delayed / combs.Length;
            }
        }
        foreach (var length in new[] { 556, 441 })
        {
            var buffer = new float[Math.Max(1, (int)(length * scale))];
            for (var i = 0; i < output.Length; i++)
            {
                var j = i % buffer.Length;
                var delayed = buffer[j];
                buffer[j] = output[i] + delayed * 0.5f;
                output[i] = delayed - output[i] * 0.5f;
            }
        }
        for (var i = 0; i < output.Length; i++) dry.Samples[i] += output[i] * wet;
        return dry;
    }
}
