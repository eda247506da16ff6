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

        // Both out and back: 1e15 pizzas each 12 s are 5e15 a minute, and 2e15 are 1e16, a gain of 5e15.
        Assert.Equal(1e16, van.ProductivityPlus1);
        Assert.Equal(5e15, van.Productivity);
        Assert.Equal(5e15, van.ProductivityPlus1 - van.Productivity);
    }
}
