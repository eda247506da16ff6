using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Simulator;

/// <summary>A gift at a fixed delay that pays a fixed amount and counts how often it paid.</summary>
internal sealed class FixedGift(int delay, double amount = 0) : IRandomGift
{
    public int Paid { get; private set; }

    public int MinDelay => delay;

    public int MaxDelay => delay;

    public double MoneyToGet
    {
        get
        {
            Paid++;
            return amount;
        }
    }
}
