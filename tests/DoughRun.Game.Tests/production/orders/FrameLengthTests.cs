using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>What the production loop passes on depends on the game time played, not on how it is cut into frames.</summary>
public sealed class FrameLengthTests
{
    /// <summary>
    /// 900 orders a second against a cap of 100, and a bakery of 600 a second: a third of a second brings three
    /// times the cap, which a bakery that bakes alongside never lets pile up.
    /// </summary>
    private static void BusyDesk(string folder)
    {
        File.WriteAllText(Path.Combine(folder, "OrdersCSV.csv"),
            "level,ordersPerSec,isMilestone,milestoneMultiplier,cost,orderDuration,operators\n\n1,900,False,1,0,0.001,0.9\n");
        File.WriteAllText(Path.Combine(folder, "BakingCSV.csv"),
            "level,pizzePerSec,isMilestone,milestoneMultiplier,cost,employees,workSpeed\n\n1,600,False,1,0,10,3600\n");
    }

    /// <summary>Frame lengths in turn, over and over: steady, a slow machine, and a game that hitches now and then.</summary>
    public static TheoryData<float[]> Cuts => new()
    {
        { [1f / 60] },
        { [1f / 144] },
        { [1f / 3] },
        { [1f / 60, 1f / 60, 1f / 60, 0.25f, 1f / 30, 1f / 3, 0.1f] },
    };

    private static void Play(TestTown town, float seconds, float[] cut)
    {
        var played = 0f;
        for (var i = 0; played < seconds - 1e-4f; i++)
        {
            var frame = Math.Min(cut[i % cut.Length], seconds - played);
            town.Game.Frames(1, frame);
            played += frame;
        }
    }

    /// <summary>Pizzas the bakery has baked: those waiting and those on the vans, before any van is back.</summary>
    private static double Baked(TestTown town) =>
        town.Loop.ToDeliver + town.Depot.vans.Sum(v => v.Delivery?.capacity ?? 0);

    [Theory]
    [MemberData(nameof(Cuts))]
    public void The_bakery_bakes_the_same_whatever_the_frames(float[] cut)
    {
        using var town = new TestTown(tables: BusyDesk);
        Play(town, 12, cut);
        // 600 a second for 12 s, give or take the last order in flight and a frame of the bakery's start.
        Assert.InRange(Baked(town), 600 * 12 - 20, 600 * 12 + 1);
        Assert.Equal(100, town.Loop.Orders);
    }

    private static void TwoVans(SerializedData record) => record.VansSave = new VansSave
    {
        streets = [new VansSave.StreetSave { name = "Start Street", unlocked = true, vanLevels = [0, 0] }],
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void The_money_earned_is_the_same_whatever_the_frames(float[] cut)
    {
        using var steady = new TestTown(TwoVans);
        Play(steady, 95, [1f / 60]);
        using var town = new TestTown(TwoVans);
        Play(town, 95, cut);
        // Two vans of five pizzas worth 10 a load, each round trip 20 s: a lost moment per trip costs no load.
        Assert.True(steady.Wallet.Money >= 80, $"{steady.Wallet.Money}");
        Assert.InRange(town.Wallet.Money, steady.Wallet.Money - 10, steady.Wallet.Money + 10);
    }

    [Fact]
    public void A_long_frame_sends_every_load_the_dispatch_delay_allows_within_it()
    {
        using var town = new TestTown(r => r.VansSave = new VansSave
        {
            streets =
            [
                new VansSave.StreetSave { name = "Start Street", unlocked = true, vanLevels = [0, 0] },
                new VansSave.StreetSave { name = "Far Street", unlocked = true, vanLevels = [0] },
            ],
        }, s => s.Depot.sendDeliveryDelay = 0.1f);
        town.Loop.ToDeliver = 100;
        town.Game.Frames();
        Assert.Equal(1, town.Depot.VansInUse);
        // 0.1 s after the first load the second leaves, 0.1 s later the third, inside the one frame.
        town.Game.Frames(1, 0.25f);
        Assert.Equal(3, town.Depot.VansInUse);
    }

    [Fact]
    public void A_frame_that_passes_the_far_end_drives_the_rest_of_it_back()
    {
        using var town = new TestTown(TwoVans);
        town.Loop.SetOrders(0);
        town.Loop.ToDeliver = 5;
        town.Game.Frames(1, 0.3f);
        var van = town.Depot.vans.Single(v => v.IsDelivering);
        // 10 s out and 10 s back, driven from the frame the load leaves in: back in the frame that ends at 20.1 s,
        // where the 0.2 s past the far end, once driven on outward, kept it out until 20.4 s.
        town.Game.Frames(65, 0.3f);
        Assert.True(van.IsDelivering);
        town.Game.Frames(1, 0.3f);
        Assert.False(van.IsDelivering);
    }
}
