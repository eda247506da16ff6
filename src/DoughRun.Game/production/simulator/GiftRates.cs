namespace DoughRun.Production;

/// <summary>
/// The random gift's timing and amount, for the simulator's panel while no gift component is in the scene: a gift
/// worth two minutes of the current neighbourhood's income, 40 to 160 s apart.
/// </summary>
public sealed class GiftRates : IRandomGift
{
    /// <summary>From this income a second on, a gift is worth twice as much.</summary>
    private const double RichIncome = 2_000_000_000;

    public int MinDelay { get; init; } = 40;

    public int MaxDelay { get; init; } = 160;

    /// <summary>Seconds of production that one gift pays.</summary>
    public double giftInProdSeconds = 120;

    public double MoneyToGet
    {
        get
        {
            if (City.CurrentBlock is not { } block) return 0;
            var income = block.MoneyPerSec;
            double factor = block.BlockName == "Valentines" ? 0.2f : income >= RichIncome ? 2 : 1;
            return giftInProdSeconds * income * factor;
        }
    }
}
