using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class VanFigureTests : IDisposable
{
    private readonly ShippedData data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_van_that_carries_more_than_an_int_holds_still_shows_its_next_level_as_a_gain()
    {
        var van = new Van { model3D = new SceneObject("Model") };
        VanCSV Row(int level, double transport) => new() { level = level, travelTime = 6, transport = transport };
        van.SetVanData(new VanData(0, [Row(1, 1e15), Row(2, 2e15)], true));

        // One way, as the garage row has it: 2e15 pizzas each 6 s are 2e16 a minute.
        Assert.Equal(2e16, van.ProductivityPlus1);
        Assert.Equal(5e15, van.Productivity);
    }
}
