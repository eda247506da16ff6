namespace DoughRun.Core;

/// <summary>The saved record of one driver copy; its van is in the neighbourhood's saved slots.</summary>
public sealed class DriverData : ISaveRecord
{
    private string? uniqueId;
    private bool isBoosted;
    private bool isOnCooldown;
    private bool busy;

    public DriverData(string uniqueId) => this.uniqueId = uniqueId;

    internal DriverData()
    {
    }

    public string? UniqueId => uniqueId;
    public bool IsBoosted { get => isBoosted; set => isBoosted = value; }
    public bool IsOnCooldown { get => isOnCooldown; set => isOnCooldown = value; }

    /// <summary>Assigned to a van, which keeps it reserved while the van's neighbourhood is not loaded.</summary>
    public bool Busy { get => busy; set => busy = value; }

    public void Visit(SaveFields fields)
    {
        fields.String(nameof(uniqueId), ref uniqueId);
        fields.Bool(nameof(isBoosted), ref isBoosted);
        fields.Bool(nameof(isOnCooldown), ref isOnCooldown);
        fields.Bool(nameof(busy), ref busy);
    }
}
