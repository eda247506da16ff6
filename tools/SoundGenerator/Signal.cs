namespace DoughRun.SoundGenerator;

/// <summary>A mono buffer of samples in -1..1 at a sample rate, mixed into by time.</summary>
public sealed class Signal(int rate, float seconds)
{
    public int Rate { get; } = rate;
    public float[] Samples { get; } = new float[(int)MathF.Ceiling(rate * seconds)];

    public float Seconds => Samples.Length / (float)Rate;

    /// <summary>Adds a voice that starts at <paramref name="at"/> seconds; what falls past the end is dropped.</summary>
    public void Mix(Signal voice, float at, float gain = 1)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < voice.Samples.Length && start + i < Samples.Length; i++)
            if (start + i >= 0) Samples[start + i] += voice.Samples[i] * gain;
    }

    /// <summary>Fills the buffer from a function of the time in seconds.</summary>
    public Signal Fill(Func<float, float> wave)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] = wave(i / (float)Rate);
        return this;
    }

    public Signal Apply(Func<float, float> filter)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] = filter(Samples[i]);
        return this;
    }

    /// <summary>Straight fades at both ends, in seconds, so neither end clicks.</summary>
    public Signal FadeEnds(float fadeIn, float fadeOut)
    {
        var inCount = Math.Min(Samples.Length, (int)(fadeIn * Rate));
        var outCount = Math.Min(Samples.Length, (int)(fadeOut * Rate));
        for (var i = 0; i < inCount; i++) Samples[i] *= i / (float)inCount;
        for (var i = 0; i < outCount; i++) Samples[^(i + 1)] *= i / (float)outCount;
        return this;
    }

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);

    /// <summary>The root mean square of the loudest window of that many seconds: how loud the sound seems.</summary>
    public float LoudestRms(float window)
    {
        var size = Math.Clamp((int)(window * Rate), 1, Math.Max(1, Samples.Length));
        double sum = 0, best = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            sum += Samples[i] * (double)Samples[i];
            if (i >= size) sum -= Samples[i - size] * (double)Samples[i - size];
            best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(best / size);
    }

    /// <summary>Scales to a loudness in dB of full scale, held below a peak ceiling.</summary>
    public Signal Normalise(float loudnessDb, float peakDb, float window = 0.1f)
    {
        var rms = LoudestRms(window);
        if (rms <= 0) return this;
        var gain = MathF.Pow(10, loudnessDb / 20) / rms;
        gain = MathF.Min(gain, MathF.Pow(10, peakDb / 20) / Peak);
        return Apply(s => s * gain);
    }
}
