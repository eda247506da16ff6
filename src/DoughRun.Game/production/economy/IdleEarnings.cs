namespace DoughRun.Production;

/// <summary>What an absence earned: the full amount, before the paid share, and the seconds counted.</summary>
public readonly record struct IdleEarnings(double Amount, int Seconds);
