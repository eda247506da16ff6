namespace DoughRun.Production;

/// <summary>A purchase of a level: its price, the factor it gives, and whether it was bought.</summary>
public sealed record Upgrade(double Price, float Multiplier, bool Bought = false);
