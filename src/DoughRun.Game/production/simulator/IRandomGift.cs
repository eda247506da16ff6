namespace DoughRun.Production;

/// <summary>What the simulator needs of the random gift: its delays, in whole seconds, and the cash of one gift.</summary>
public interface IRandomGift
{
    int MinDelay { get; }

    int MaxDelay { get; }

    double MoneyToGet { get; }
}
