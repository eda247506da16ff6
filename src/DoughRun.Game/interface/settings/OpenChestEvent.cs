using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>Opens, or queues, that many chests, each holding copies of the rewards in order.</summary>
public sealed class OpenChestEvent(int chestsToOpen, ChestRewardValues[] rewards) : GameEvent
{
    public int chestsToOpen = chestsToOpen;
    public ChestRewardValues[] rewards = rewards;
}
