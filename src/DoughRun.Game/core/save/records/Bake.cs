/*
 * Holds three bakery levels, all 0 in a new record, and hands each by name and reference to the
 * visitor, which may replace it.
 */
namespace DoughRun.Core;

/// <summary>The bakery's levels in a neighbourhood's record.</summary>
public sealed class Bake : ISaveRecord
{
    public int Level;
    public int TapBoostLevel;
    public int TapBoostDurationLevel;

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(Level), ref Level);
        fields.Int(nameof(TapBoostLevel), ref TapBoostLevel);
        fields.Int(nameof(TapBoostDurationLevel), ref TapBoostDurationLevel);
    }
}
