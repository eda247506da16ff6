using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A production purchase left the neighbourhood's income unchanged.</summary>
public sealed class UpgradeWarningEvent(bool badUpgrade) : GameEvent
{
    public bool badUpgrade = badUpgrade;
}
