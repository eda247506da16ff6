using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A tap on the bakery.</summary>
public sealed class BakingTapBoostEvent : GameEvent;

/// <summary>A tap on the bakery under the baking ad boost, with the pizzas it baked at once.</summary>
public sealed class BakingBoostedTapBoostEvent(double pizzaBakedNo) : GameEvent
{
    public readonly double pizzaBakedNo = pizzaBakedNo;
}
