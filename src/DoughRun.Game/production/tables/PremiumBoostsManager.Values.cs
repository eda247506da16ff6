namespace DoughRun.Production;

public sealed partial class PremiumBoostsManager
{
    /// <summary>
    /// The current value of a boost in single precision. Before the manager is built (a tool reading the tables)
    /// every boost is unbought, and a first row is worth 0.
    /// </summary>
    public static float Value(string boostId) => (float)(instance.Peek?.GetBoost(boostId).Value ?? 0);

    /// <summary>The price factor of a v per cent discount.</summary>
    internal static float Discount(string boostId) => 1 - Value(boostId) / 100;

    /// <summary>The factor of v per cent more.</summary>
    internal static float Increase(string boostId) => 1 + Value(boostId) / 100;

    /// <summary>The time factor of a speed boost: v shortens by v/2 per cent.</summary>
    internal static float Shortening(string boostId) => 1 - Value(boostId) / 200;
}
