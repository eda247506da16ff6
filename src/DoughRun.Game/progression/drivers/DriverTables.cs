using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The driver value tables, ten levels each; a value is read at the level less one.</summary>
public static class DriverTables
{
    public const int Levels = 10;

    /// <summary>Boost length, seconds.</summary>
    public static readonly int[] Duration = [40, 60, 80, 100, 120, 150, 180, 240, 300, 360];

    /// <summary>Cooldown length, seconds.</summary>
    public static readonly int[] Cooldown = [30, 40, 60, 80, 100, 120, 150, 180, 240, 300];

    /// <summary>Copies needed to upgrade from each level.</summary>
    public static readonly int[] Requirements = [3, 5, 8, 12, 20, 30, 50, 80, 130, 200];

    public static readonly string[] Rarities = ["Common", "Rare", "Epic"];

    // Rows per boost type, then per rarity in the order of Rarities.
    private static readonly float[][][] boosts =
    [
        // Speed: the travel-time divisor.
        [
            [2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 6],
            [3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 6.5f, 7, 8],
            [4, 4.5f, 5, 5.5f, 6, 6.5f, 7, 7.5f, 8, 9],
        ],
        // Capacity: the load multiplier.
        [
            [1.5f, 1.75f, 2, 2.25f, 2.5f, 2.75f, 3, 3.25f, 3.5f, 4],
            [2, 2.25f, 2.5f, 2.75f, 3, 3.25f, 3.5f, 3.75f, 4, 5],
            [3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 6.5f, 7, 8],
        ],
        // Cost: percent off the van's next level.
        [
            [18, 22, 26, 30, 34, 36, 40, 50, 60, 70],
            [24, 28, 32, 36, 40, 44, 50, 60, 70, 80],
            [32, 36, 40, 44, 48, 54, 60, 70, 80, 90],
        ],
        // Cash: cash added per pizza delivered.
        [
            [1, 1.5f, 2, 3, 5, 6, 7, 8, 9, 10],
            [2, 3, 4, 5, 6, 7, 8, 9, 10, 12],
            [4, 5, 6, 7, 8, 10, 12, 14, 16, 20],
        ],
    ];

    public static bool IsRarity(string? rarity) => Array.IndexOf(Rarities, rarity) >= 0;

    /// <summary>The row of a boost type and rarity; none for an unknown rarity.</summary>
    public static float[]? Boosts(BoostType type, string? rarity)
    {
        var r = Array.IndexOf(Rarities, rarity);
        return r < 0 || (int)type is < 0 or > 3 ? null : boosts[(int)type][r];
    }

    /// <summary>The copies needed to upgrade from a level; 0 for a level of 0 or below.</summary>
    public static int Requirement(int level) => level <= 0 ? 0 : Requirements[Math.Min(level, Levels) - 1];
}
