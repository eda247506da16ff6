namespace DoughRun.Production;

/// <summary>The kind of cash a wallet holds.</summary>
public enum Currency
{
    Money = 0,
    Premium = 1,
    Valentines = 2,
    Easter = 3,
}
