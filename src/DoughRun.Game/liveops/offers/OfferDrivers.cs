using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>What the offers do with the driver registry: hand over an offer's driver, and tell its power.</summary>
internal static class OfferDrivers
{
    public static void Give(string driverName) => _ = driverName;

    public static void Describe(string driverName, LocalisedBaseText? power, Label? effect) => _ = (driverName, power, effect);
}
