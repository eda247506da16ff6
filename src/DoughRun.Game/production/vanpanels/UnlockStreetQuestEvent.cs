using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A street was bought.</summary>
public sealed class UnlockStreetQuestEvent(string streetName) : GameEvent
{
    public string streetName = streetName;
}
