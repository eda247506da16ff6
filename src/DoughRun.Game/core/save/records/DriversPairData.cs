namespace DoughRun.Core;

/// <summary>Which van value a driver kind boosts.</summary>
public enum BoostType
{
    Speed = 0,
    Capacity = 1,
    Cost = 2,
    Cash = 3,
}

/// <summary>The saved record of a driver kind and its copies.</summary>
public sealed class DriversPairData : ISaveRecord
{
    private string? name;
    private string? rarity;
    private BoostType boostType;
    private int level;
    private int driversNo;
    private List<DriverData> driversData = [];
    private bool seen;
    private string? specialTag;

    public DriversPairData(
        string name, string rarity, BoostType boostType, int level, List<DriverData> driversData, string specialTag)
    {
        this.name = name;
        this.rarity = rarity;
        this.boostType = boostType;
        this.level = level;
        this.driversData = driversData;
        this.specialTag = specialTag;
        driversNo = driversData.Count;
        seen = driversData.Count == 0;
    }

    internal DriversPairData()
    {
    }

    /// <summary>Unique in the catalogue; also the prefix of its copies' ids.</summary>
    public string? Name => name;

    /// <summary>"Common", "Rare" or "Epic".</summary>
    public string? Rarity { get => rarity; set => rarity = value; }

    public BoostType BoostType => boostType;
    public int Level { get => level; set => level = value; }

    /// <summary>Copies held, which are also the shards toward the next level.</summary>
    public int DriversNo { get => driversNo; set => driversNo = value; }

    public List<DriverData> DriversData { get => driversData; set => driversData = value; }

    /// <summary>False from the kind's first copy until its announcement was seen.</summary>
    public bool Seen { get => seen; set => seen = value; }

    public string? SpecialTag => specialTag;

    /// <summary>Takes every field of the other record; the copy list is new but holds the same copy records.</summary>
    public void SetAs(DriversPairData data)
    {
        name = data.name;
        rarity = data.rarity;
        boostType = data.boostType;
        level = data.level;
        driversNo = data.driversNo;
        driversData = [.. data.driversData];
        seen = data.seen;
        specialTag = data.specialTag;
    }

    /// <summary>Adds the other record's copies to this one's count, as shards only: no copy record comes with them.</summary>
    public void AddValues(DriversPairData data) => driversNo += data.driversNo;

    public void Visit(SaveFields fields)
    {
        fields.String(nameof(name), ref name);
        fields.String(nameof(rarity), ref rarity);
        fields.Enum(nameof(boostType), ref boostType);
        fields.Int(nameof(level), ref level);
        fields.Int(nameof(driversNo), ref driversNo);
        fields.List(nameof(driversData), ref driversData, Codec.Record<DriverData>());
        fields.Bool(nameof(seen), ref seen);
        fields.String(nameof(specialTag), ref specialTag);
    }
}
