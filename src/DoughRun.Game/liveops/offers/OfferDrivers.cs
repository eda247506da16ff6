using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.LiveOps;

/// <summary>What the offers do with the driver registry: hand over an offer's driver, and tell its power.</summary>
internal static class OfferDrivers
{
    public static void Give(string driverName) => DriversManager.Instance?.AddDriver(driverName);

    /// <summary>The driver's power with its value, and how long its boost lasts.</summary>
    public static void Describe(string driverName, LocalisedBaseText? power, Label? effect)
    {
        if (DriversManager.Instance?.GetDriversPair(driverName) is not { } kind) return;
        power?.SetFormat(kind.PowerLocalisation(false), kind.PowerValue);
        effect?.Text = TimeUtils.TimeToStringAuto(kind.BoostDuration, 3).TrimEnd();
    }

    /// <summary>The portrait of the driver that carries the offer's tag.</summary>
    /// <remarks>The plain driver picture stands in while the portrait is not drawn.</remarks>
    public static string Portrait(HotOfferKind kind) =>
        DriversInfo.GetSprite(null, kind.Tag) is { } portrait && UiSystem.Current.Sprites?.Exists(portrait) != false ? portrait : Interface.Sprites.Driver;
}
