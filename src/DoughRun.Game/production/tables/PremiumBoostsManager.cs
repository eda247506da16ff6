using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// The thirteen permanent boosts: a level table for each, and the index of each boost's current row. The level
/// rows read the current values through the static helpers at every read, so a bought level counts at once.
/// </summary>
public sealed partial class PremiumBoostsManager
{
    /// <summary>The boosts in the order they are loaded and shown, as the save object keeps their levels.</summary>
    public static IReadOnlyList<string> BoostIds => SaveFile.PremiumBoostIds;

    private static readonly PerRun<PremiumBoostsManager> instance = new();

    private readonly Dictionary<string, List<PremiumBoostCSV>> boosts;

    /// <summary>The save object's own record, changed in place, so the next save writes a bought level.</summary>
    private readonly Dictionary<string, int> boostsLevels;

    /// <summary>Reads each boost's table from "Premium Boosts/" and its id.</summary>
    public PremiumBoostsManager(Dictionary<string, int> boostsLevels)
        : this(BoostIds.ToDictionary(id => id, id => LevelTables.Read<PremiumBoostCSV>(LevelTables.PremiumBoost(id))),
            boostsLevels)
    {
    }

    internal PremiumBoostsManager(Dictionary<string, List<PremiumBoostCSV>> boosts, Dictionary<string, int> boostsLevels)
    {
        this.boosts = boosts;
        this.boostsLevels = boostsLevels;
        instance.Value = this;
    }

    public static PremiumBoostsManager Instance => instance.Value;

    /// <summary>The manager once the load has built it; none before.</summary>
    public static PremiumBoostsManager? Peek => instance.Peek;

    public Dictionary<string, List<PremiumBoostCSV>> Boosts => boosts;

    /// <summary>
    /// The row at the boost's saved level. A level beyond the table (a save from a longer one) reads as the last
    /// row, and a table that could not be read as a row of value 0, so that no reader of a level row breaks.
    /// </summary>
    public PremiumBoostCSV GetBoost(string boostId)
    {
        var rows = boosts[boostId];
        if (rows.Count == 0) return new PremiumBoostCSV();
        return rows[Math.Clamp(LevelIndex(boostId), 0, rows.Count - 1)];
    }

    public int GetBoostMaxLevel(string boostId) => boosts[boostId].Count;

    public bool BoostAtMaxLevel(string boostId) => boosts[boostId].Count == LevelIndex(boostId) + 1;

    public double GetNextLevelValueDifference(string boostId) =>
        NextRow(boostId) is { } next ? next.Value - GetBoost(boostId).Value : 0;

    public double GetBoostNextLevelPrice(string boostId) => NextRow(boostId)?.Cost ?? 0;

    private int LevelIndex(string boostId) => boostsLevels.GetValueOrDefault(boostId);

    private PremiumBoostCSV? NextRow(string boostId)
    {
        var rows = boosts[boostId];
        var next = LevelIndex(boostId) + 1;
        return next < rows.Count ? rows[next] : null;
    }
}
