/*
 * Follows the play counters from adding, through storage, to display. Played fills a GamePlayStats
 * through its adders, Save writes it as JSON text under a preference key made from the city, and
 * Load builds a new one from that text. EconomyFixture puts a save object behind the preferences,
 * so a test can plant or read the text directly. The last tests cover the panel's labels and
 * number formats.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class GamePlayStatsTests : IDisposable
{
    private const string City = "Zazuzid Town";

    private readonly EconomyFixture economy = new();

    public void Dispose() => economy.Dispose();

    /// <summary>
    /// Deliveries are added twice, 3 and then 1, so the expected 4 shows that an adder accumulates
    /// and does not overwrite.
    /// </summary>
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
        // Null means the key is not written at all, which is a different case from a key holding
        // an empty text.
        if (text is not null) economy.Save.SetString(GamePlayStats.PreferenceKey(City), text);

        var stats = GamePlayStats.Load(City);

        Assert.Equal((0, 0d, 0f, 0d, 0),
            (stats.Deliveries, stats.PizzaDelivered, stats.DistanceCovered, stats.OrdersManuallyCollected, stats.BakingBoostTapped));
    }

    [Fact]
    public void The_counters_survive_a_save_and_a_new_start_as_one_json_member_per_field()
    {
        Played().Save(City);

        // The key is spelled out here and not taken from PreferenceKey, so a change of key, which
        // would lose saved counters, fails this test.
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

        // Swapping in a reread copy of the save stands for a restart: Load can then find only what
        // was really serialised.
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
    public void The_panel_shows_each_counter_in_the_short_number_text_every_frame()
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

        // These come after the panel is built, so the frame must refresh the labels: 80.25 +
        // 638.33375 = 718.58375 reads "718 m".
        stats.AddPizzaDelivered(1_234_000.125);
        stats.AddDistanceCovered(638.33375f);
        economy.Game.Frames();

        Assert.Equal(["4", "1.23M", "718 m", "4", "7"],
            [panel.deliveriesLabel.Text, panel.pizzaDeliveredLabel.Text, panel.distanceCoveredLabel.Text,
                panel.ordersManuallyCollectedLabel.Text, panel.bakingBoostTappedLabel.Text]);
    }

    /// <summary>
    /// Metres are cut, not rounded, so 999.9 stays "999 m". From 1000 on the units are divided by
    /// 1000 and shortened: 12,345,678 is 12,345.678 km, shown as "12.3K km".
    /// </summary>
    [Theory]
    [InlineData(0f, "0 m")]
    [InlineData(999.9f, "999 m")]
    [InlineData(1000f, "1 km")]
    [InlineData(1234.5f, "1.23 km")]
    [InlineData(86_420.7f, "86.4 km")]
    [InlineData(12_345_678f, "12.3K km")]
    public void A_distance_reads_in_whole_metres_then_in_kilometres_of_a_few_digits(float units, string text) =>
        Assert.Equal(text, GamePlayStatsPanel.Distance(units));

    /// <summary>
    /// Fractions are dropped, larger counts are shortened, and a negative count reads as 0.
    /// </summary>
    [Theory]
    [InlineData(12.5, "12")]
    [InlineData(718.583750000001, "718")]
    [InlineData(45_678.9, "45.7K")]
    [InlineData(-3, "0")]
    public void A_count_of_pizzas_or_orders_reads_in_whole_ones(double amount, string text) =>
        Assert.Equal(text, GamePlayStatsPanel.Count(amount));
}
