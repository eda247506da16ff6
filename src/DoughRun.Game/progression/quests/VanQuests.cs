namespace DoughRun.Progression;

/// <summary>Van taps; one tap that starts a speed driver's boost completes it at once.</summary>
public sealed class BoostVansQuest : Quest<BoostVansQuestEvent>
{
    internal BoostVansQuest() { }

    public BoostVansQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "BoostVans_";

    protected override double Apply(BoostVansQuestEvent e) => e.directCompletion ? TargetValue : Progress + 1;
}

/// <summary>Vans boosted at the same time: a boost that begins adds one, one that runs out takes one away.</summary>
public sealed class BoostVansSyncQuest : Quest<BoostVansSyncQuestEvent>
{
    internal BoostVansSyncQuest() { }

    public BoostVansSyncQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "BoostVansSync_";

    protected override double Apply(BoostVansSyncQuestEvent e) => e.boostStarted ? Progress + 1 : Math.Max(0, Progress - 1);
}
