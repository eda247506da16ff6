/*
 * Checks the title, progress and price texts of a premium boost card. The constructor writes an
 * English localisation file with two templates and builds a PremiumBoostsManager over a two-row
 * table; the instance is discarded because PremiumBoostTexts finds the boosts without being handed
 * it. The saved level is a zero-based row index.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class PremiumBoostTextsTests : IDisposable
{
    private readonly EconomyFixture economy = new();

    public PremiumBoostTextsTests()
    {
        var folder = Path.Combine(((FolderResources)economy.Game.Platform.Resources).Root, "Localisation");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "English.txt"),
            "premiumBoost_VanSpeedTitle,Vans <rich>+<value>%</rich> faster\npremiumBoost_VanSpeedProgress,Now <value>%\n");
        var rows = new List<PremiumBoostCSV>
        {
            new() { level = 1, value = 0, cost = 0 },
            new() { level = 2, value = 0.125, cost = 1234567 },
        };
        _ = new PremiumBoostsManager(PremiumBoostsManager.BoostIds.ToDictionary(id => id, _ => rows), economy.Save.PremiumBoostsLevels);
    }

    public void Dispose() => economy.Dispose();

    /// <summary>
    /// 0.125, 0.375 and 0.625 are exact in binary, so they are true halves: they go to 0.12, 0.38
    /// and 0.62.
    /// </summary>
    [Theory]
    [InlineData(0.125, "0.12")]
    [InlineData(0.375, "0.38")]
    [InlineData(0.625, "0.62")]
    [InlineData(12.5, "12.5")]
    [InlineData(20, "20")]
    public void Values_are_rounded_to_two_decimals_with_halves_to_the_even_neighbour(double value, string text) =>
        Assert.Equal(text, PremiumBoostTexts.Rounded(value));

    [Fact]
    public void The_card_texts_carry_the_gain_the_value_and_the_price_behind_the_premium_icon()
    {
        Assert.Equal("Vans <b><color=#FFF696FF>+0.12%</color></b> faster", PremiumBoostTexts.Title("VanSpeed"));
        Assert.Equal("Now 0%", PremiumBoostTexts.Progress("VanSpeed"));
        Assert.Equal("<sprite=\"TextIcons\" name=\"premium\">1234567", PremiumBoostTexts.Price("VanSpeed"));

        // Index 1 is the last row: its 0.125 reads as 0.12, and with no next row the price is 0.
        economy.Save.PremiumBoostsLevels["VanSpeed"] = 1;

        Assert.Equal("Now 0.12%", PremiumBoostTexts.Progress("VanSpeed"));
        Assert.Equal("<sprite=\"TextIcons\" name=\"premium\">0", PremiumBoostTexts.Price("VanSpeed"));
    }
}
