using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>Premium boosts bought for a test: each named boost at a row worth the value given, the others at 0.</summary>
internal static class Boosts
{
    public static void Set(params (string Id, double Value)[] bought)
    {
        var levels = PremiumBoostsManager.BoostIds.ToDictionary(id => id, _ => 0);
        var rows = PremiumBoostsManager.BoostIds.ToDictionary(id => id, id => new List<PremiumBoostCSV>
        {
            new(), new() { level = 2, value = bought.FirstOrDefault(b => b.Id == id).Value, cost = 10 },
        });
        foreach (var (id, _) in bought) levels[id] = 1;
        _ = new PremiumBoostsManager(rows, levels);
    }
}
