using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A premium boost level was bought for <see cref="goldSpent"/> premium currency; the spending quests count it.</summary>
public sealed class PremiumBoostBoughtEvent(string boostId, double goldSpent) : GameEvent
{
    public readonly string boostId = boostId;
    public readonly double goldSpent = goldSpent;
}
