namespace DoughRun.LiveOps;

/// <summary>What the quests hear of the ad boosts.</summary>
public static class AdBoostQuests
{
    public static void Triggered() { }
}
