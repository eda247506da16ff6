namespace DoughRun.Progression;

/// <summary>A generated quest's range for one value: drawn whole, then moved to the nearest multiple of the step.</summary>
public sealed record QuestSettings(string QuestId, int MinValue, int MaxValue, int ValueStep)
{
    /// <summary>The nearest multiple of the step, an exact half going down (step 10: 45 gives 40, 46 gives 50).</summary>
    public int GetRandomValue() => Snap(Chance.Range(MinValue, MaxValue + 1));

    public int Snap(int value)
    {
        var rest = value % ValueStep;
        if (rest == 0) return value;
        var whole = value / ValueStep;
        return ValueStep / rest < 2 ? ValueStep * (whole + 1) : ValueStep * whole;
    }
}
