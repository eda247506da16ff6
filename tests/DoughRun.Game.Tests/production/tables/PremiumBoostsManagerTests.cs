/*
 * Checks how PremiumBoostsManager turns saved levels and CSV tables into values and prices. The
 * constructor runs before each test and writes the same three-row table for the boosts, leaving
 * out StreetsPrice. A test then sets levels, builds the manager and queries it.
 */
using DoughRun.Engine;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>The boosts' tables as the manager reads them from "Premium Boosts/".</summary>
public sealed class PremiumBoostsManagerTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly Dictionary<string, int> levels = PremiumBoostsManager.BoostIds.ToDictionary(id => id, _ => 0);

    public PremiumBoostsManagerTests()
    {
        var folder = Path.Combine(((FolderResources)game.Platform.Resources).Root, "Premium Boosts");
        Directory.CreateDirectory(folder);
        // StreetsPrice gets no file, so building a manager logs one error, which both tests take.
        foreach (var id in PremiumBoostsManager.BoostIds.Where(id => id != "StreetsPrice"))
            File.WriteAllText(Path.Combine(folder, id + ".csv"), "level,value,cost\n1,0,0\n2,5,20\n3,12.5,45\n");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_current_row_is_the_saved_level_and_the_last_row_is_the_maximum()
    {
        // A saved level is a zero-based row index: 1 picks the row of level 2, worth 5. The next
        // row gives 12.5 - 5 = 7.5 more for 45.
        levels["VanSpeed"] = 1;
        var manager = new PremiumBoostsManager(levels);
        game.TakeErrors();

        Assert.Same(manager, PremiumBoostsManager.Instance);
        Assert.Equal(PremiumBoostsManager.BoostIds, manager.Boosts.Keys);
        Assert.Equal((5.0, 7.5, 45.0, false), (manager.GetBoost("VanSpeed").Value, manager.GetNextLevelValueDifference("VanSpeed"),
            manager.GetBoostNextLevelPrice("VanSpeed"), manager.BoostAtMaxLevel("VanSpeed")));

        // The manager reads this same dictionary live, so the change shows without building
        // another. Index 2 is the last row, where the next gain and price are 0.
        levels["VanSpeed"] = 2;

        Assert.Equal(3, manager.GetBoostMaxLevel("VanSpeed"));
        Assert.Equal((12.5, 0.0, 0.0, true), (manager.GetBoost("VanSpeed").Value, manager.GetNextLevelValueDifference("VanSpeed"),
            manager.GetBoostNextLevelPrice("VanSpeed"), manager.BoostAtMaxLevel("VanSpeed")));
    }

    [Fact]
    public void A_level_beyond_its_table_reads_the_last_row_and_a_missing_table_reads_as_worth_nothing()
    {
        // Index 7 lies past the three rows and is held to the last one, worth 12.5.
        levels["VanPrice"] = 7;
        levels["StreetsPrice"] = 1;
        var manager = new PremiumBoostsManager(levels);

        Assert.Equal(["CSV for \"PremiumBoostCSV\" is empty, aborting..."], game.TakeErrors());
        Assert.Equal(12.5, manager.GetBoost("VanPrice").Value);
        Assert.Equal(0, PremiumBoostsManager.Value("StreetsPrice"));
        Assert.Equal(0, manager.GetBoostNextLevelPrice("StreetsPrice"));
    }
}
