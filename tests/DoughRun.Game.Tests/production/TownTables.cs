namespace DoughRun.Game.Tests.Production;

/// <summary>Small level tables with round numbers, written where a test town reads them.</summary>
internal static class TownTables
{
    public const string Folder = "Test Town";

    /// <summary>1 pizza a second at level 1, 2 at level 2 (a milestone), 3 at level 3.</summary>
    public const string Baking = """
        level,pizzePerSec,isMilestone,milestoneMultiplier,cost,employees,workSpeed

        1,1,False,1,0,1,60
        2,2,True,2,10,2,60
        3,3,False,1,20,3,60
        """;

    /// <summary>60 orders a minute at level 1, 120 at level 2.</summary>
    public const string Orders = """
        level,ordersPerSec,isMilestone,milestoneMultiplier,cost,orderDuration,operators

        1,1,False,1,0,1,1
        2,2,True,2,10,0.5,1
        3,3,False,1,30,0.5,1.5
        """;

    /// <summary>5 pizzas a trip of 10 s each way at level 1; 10 pizzas, 5 s at level 2.</summary>
    public const string Van = """
        level,travelTime,transport,isMilestone,milestoneMultiplier,cost

        1,10,5,False,1,0
        2,5,10,True,2,20
        3,4,12,False,1,40
        """;

    /// <summary>20 pizzas a trip of 15 s each way.</summary>
    public const string FarVan = """
        level,travelTime,transport,isMilestone,milestoneMultiplier,cost

        1,15,20,False,1,50
        2,12,25,False,1,80
        """;

    public const string StreetsInfo = """
        { "streets": [
          { "streetName": "Start Street", "price": 0, "vansIndexes": [0, 0] },
          { "streetName": "Far Street", "price": 500, "vansIndexes": [1] } ] }
        """;

    public static void Write(string root)
    {
        var folder = Path.Combine(root, Folder);
        Directory.CreateDirectory(Path.Combine(folder, "Pizzas"));
        void Table(string name, string text) => File.WriteAllText(Path.Combine(folder, name), text + "\n");
        Table("BakingCSV.csv", Baking);
        Table("BakingTapBoostCSV.csv", "level,multiplier,cost\n\n1,2,0\n2,3,5");
        Table("BakingTapBoostDurationCSV.csv", "level,duration,cost\n\n1,5,0\n2,8,5");
        Table("OrdersCSV.csv", Orders);
        Table("OrdersBoostsCSV.csv", "level,multiplier,cost\n\n1,1,0\n2,1.5,10");
        Table("MaxOrdersCSV.csv", "level,maxOrders,cost\n\n1,100,0\n2,200,10");
        Table("VanCSV_0.csv", Van);
        Table("VanCSV_1.csv", FarVan);
        Table("StreetsInfo.json", StreetsInfo);
        Table("Pizzas/Pizzas.csv", "pizzas,[Margherita]");
        Table("Pizzas/Margherita.csv", "level,income,orderBonus,bakingBonus,speedBonus,cost\n\n1,2,0,0,0,0\n2,3,0,0,0,5");
    }
}
