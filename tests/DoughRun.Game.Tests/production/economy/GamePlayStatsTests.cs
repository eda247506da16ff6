using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class GamePlayStatsTests : IDisposable
{
    private const string City = "Zazuzid Town";

    private readonly EconomyFixture economy = new();

    public void Dispose() => economy.Dispose();

    private static GamePlayStats Played()
    {
        var stats = new GamePlayStats();
        stats.AddDeliveries(3);
        stats.AddPizzaDelivered(12.5);
        stats.AddDistanceCovered(80.25f);
        stats.AddOrdersManuallyCollected(4);
        stats.AddBakingBoostTapped(7);
        stats.AddDeliveries(1);
        return stats;
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_missing_or_empty_preference_leaves_every_counter_at_zero(string? text)
    {
        if (text is not null) economy.Save.SetString(GamePlayStats.PreferenceKey(City), text);

        var stats = GamePlayStats.Load(City);

        Assert.Equal((0, 0d, 0f, 0d, 0),
            (stats.Deliveries, stats.PizzaDelivered, stats.DistanceCovered, stats.OrdersManuallyCollected, stats.BakingBoostTapped));
    }

    [Fact]
    public void The_counters_survive_a_save_and_a_new_start_as_one_json_member_per_field()
    {
        Played().Save(City);

        var text = economy.Save.GetString("Zazuzid Town_Stats", "");
        var again = GamePlayStats.Load(City);

        Assert.Equal("""{"deliveries":4,"pizzaDelivered":12.5,"distanceCovered":80.25,"ordersManuallyCollected":4,"bakingBoostTapped":7}""", text);
        Assert.Equal((4, 12.5, 80.25f, 4d, 7),
            (again.Deliveries, again.PizzaDelivered, again.DistanceCovered, again.OrdersManuallyCollected, again.BakingBoostTapped));
    }

    [Fact]
    public void The_save_reaches_the_save_file_and_a_restart_reads_it_back()
    {
        Played().Save(City);

        var reread = SaveJson.Deserialize<SaveFile>(SaveJson.Serialize(economy.Save))!;
        PlayerPrefsPizza.saveFile = reread;

        Assert.Equal(4, GamePlayStats.Load(City).Deliveries);
    }

    [Fact]
    public void A_text_that_lacks_a_member_leaves_that_counter_at_zero()
    {
        economy.Save.SetString(GamePlayStats.PreferenceKey(City), """{"deliveries":9,"bakingBoostTapped":2}""");

        var stats = GamePlayStats.Load(City);

        Assert.Equal((9, 0d, 0f, 2), (stats.Deliveries, stats.PizzaDelivered, stats.DistanceCovered, stats.BakingBoostTapped));
    }

    [Fact]
    public void The_panel_shows_each_counter_in_its_full_number_text_every_frame()
    {
        var stats = Played();
        var root = economy.Game.Add("Stats");
        Label Line(string name) => root.AddChild(name).Add(new Label());
        var panel = root.Add(new GamePlayStatsPanel
        {
            deliveriesLabel = Line("Deliveries"),
            pizzaDeliveredLabel = Line("Pizzas"),
            distanceCoveredLabel = Line("Distance"),
            ordersManuallyCollectedLabel = Line("Orders"),
            bakingBoostTappedLabel = Line("Taps"),
            stats = () => stats,
        });

        stats.AddPizzaDelivered(1_000_000.125);
        economy.Game.Frames();

        Assert.Equal(
            ["Deliveries : 4", "Pizza delivered : 1000012.625", "Distance covered : 80.25", "Orders manually collected : 4",
                "Baking boost tapped : 7"],
            [panel.deliveriesLabel.Text, panel.pizzaDeliveredLabel.Text, panel.distanceCoveredLabel.Text,
                panel.ordersManuallyCollectedLabel.Text, panel.bakingBoostTappedLabel.Text]);
    }
}
