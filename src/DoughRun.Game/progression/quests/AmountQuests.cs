using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>Seconds of boosted baking: each frame of a running bakery tap boost adds the frame's time.</summary>
public sealed class BakeryBoostTimerQuest : Quest<BakeryBoostTimerQuestEvent>
{
    internal BakeryBoostTimerQuest() { }

    public BakeryBoostTimerQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "BakeryBoostTimer_";

    protected override double Apply(BakeryBoostTimerQuestEvent e) => Progress + Time.Delta;

    public override string ProgressFormatted => Duration(Math.Min(Progress, TargetValue)) + "/" + Duration(TargetValue);

    public override string FormatTitle(string title) => title.Replace("<value>", Duration(TargetValue));

    // Whole seconds, in at most three units: "2m 30s".
    private static string Duration(double seconds) => TimeUtils.TimeToStringAuto((int)seconds, 3).TrimEnd();
}

/// <summary>Premium currency spent on premium boost levels.</summary>
public sealed class SpentGoldOnPremiumUpgQuest : Quest<SpentGoldOnPremiumUpgQuestEvent>
{
    internal SpentGoldOnPremiumUpgQuest() { }

    public SpentGoldOnPremiumUpgQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "SpentGoldOnpremiumUpg_";

    protected override double Apply(SpentGoldOnPremiumUpgQuestEvent e) => Progress + e.goldSpent;
}
