using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>Builds one neighbourhood's model from the tables in its folder and its save record.</summary>
public sealed class CityBlockFactory
{
    public CityBlockFactory(string blockPath, SerializedData data)
    {
        var bake = data.Bake;
        Baking = new Baking(LevelTables.ReadWithMilestones<BakingCSV>(blockPath + LevelTables.Baking), bake.Level, bake);
        BakingTapBoost = new BakingTapBoost(LevelTables.Read<BakingTapBoostCSV>(blockPath + LevelTables.BakingTapBoost),
            LevelTables.Read<BakingTapBoostDurationCSV>(blockPath + LevelTables.BakingTapBoostDuration), bake);
        var desk = data.OrdersData;
        Orders = new Orders(LevelTables.ReadWithMilestones<OrdersCSV>(blockPath + LevelTables.Orders), desk.Level, desk);
        OrdersBoosts = new OrdersBoosts(LevelTables.Read<OrdersBoostCSV>(blockPath + LevelTables.OrdersBoosts),
            LevelTables.Read<MaxOrdersCSV>(blockPath + LevelTables.MaxOrders), desk);
        PreLoadedStreets = ReadStreets(blockPath, data);
        Pizzas = PizzaModels.Build(blockPath, data);
    }

    public Baking Baking { get; }
    public BakingTapBoost BakingTapBoost { get; }
    public Orders Orders { get; }
    public OrdersBoosts OrdersBoosts { get; }
    public List<PreLoadedStreet> PreLoadedStreets { get; }
    public PizzaModels Pizzas { get; }

    /// <summary>
    /// Each street of the asset with its slots: a slot's number picks its table, its place picks the saved level,
    /// and it holds a van when the saved street has a level for it.
    /// </summary>
    private static List<PreLoadedStreet> ReadStreets(string blockPath, SerializedData data)
    {
        var streets = new List<PreLoadedStreet>();
        foreach (var info in StreetsVansInfo.Read(blockPath).streets)
        {
            var saved = data.VansSave.GetStreet(info.streetName)?.vanLevels;
            var slots = new List<VanData>();
            var indexes = info.vansIndexes ?? [];
            for (var j = 0; j < indexes.Length; j++)
            {
                var table = Run.Current.Platform.Resources.LoadText(blockPath + LevelTables.Van(indexes[j]));
                if (table is null) Log.Error($"No van table at \"{blockPath + LevelTables.Van(indexes[j])}\".");
                var held = saved is not null && saved.Length > j;
                slots.Add(new VanData(held ? saved![j] : 0, table, held));
            }
            streets.Add(new PreLoadedStreet(info.streetName, data.StreetIsUnlocked(info.streetName), info.price, slots));
        }
        return streets;
    }
}
