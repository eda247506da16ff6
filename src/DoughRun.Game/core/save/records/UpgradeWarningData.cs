namespace DoughRun.Core;

/// <summary>The upgrade hints' state in a neighbourhood's record.</summary>
public sealed class UpgradeWarningData : ISaveRecord
{
    /// <summary>Purchases in a row that left the income unchanged.</summary>
    public int badUpgrades;

    public bool underFirstStageShown;

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(badUpgrades), ref badUpgrades);
        fields.Bool(nameof(underFirstStageShown), ref underFirstStageShown);
    }
}
