using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>
/// Asks for chests to be opened: the first at once with these very records, each further one queued with fresh
/// copies. Open values (an amount of 0, the driver "Random") are settled per chest when it opens.
/// </summary>
public sealed class OpenChestEvent(int chestsToOpen, ChestRewardValues[] rewards) : GameEvent
{
    public readonly int chestsToOpen = chestsToOpen;
    public readonly ChestRewardValues[] rewards = rewards;
}
