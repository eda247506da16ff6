using System.Collections;

namespace DoughRun.Progression;

/// <summary>A bar shown as a value out of a maximum, which the copies and shards fills move in small steps.</summary>
public sealed class BarFill(Image bar)
{
    public float Value { get; private set; }
    public float Max { get; private set; } = 1;

    public void Set(float value, float max)
    {
        Max = max;
        Set(value);
    }

    public void Set(float value)
    {
        Value = value;
        bar.FillAmount = Max > 0 ? Math.Clamp(Value / Max, 0, 1) : 1;
    }

    /// <summary>Rises to <paramref name="target"/> in <paramref name="subSteps"/> equal steps over <paramref name="seconds"/>.</summary>
    public IEnumerator Rise(float target, int subSteps, float seconds)
    {
        var from = Value;
        var steps = Math.Max(1, subSteps);
        for (var i = 1; i <= steps; i++)
        {
            yield return Wait.Seconds(seconds / steps);
            Set(from + (target - from) * i / steps);
        }
    }
}
