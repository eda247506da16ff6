namespace DoughRun.LiveOps;

/// <summary>Hands an offer's driver to the driver registry.</summary>
internal static class OfferDrivers
{
    public static void Give(string driverName) => _ = driverName;
}
