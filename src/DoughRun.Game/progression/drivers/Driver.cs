using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// One copy of a driver kind. It can drive one van; a tap on that van starts its timed boost, after which it rests
/// through a cooldown. Both run on one clock named by the copy's id, so they go on while the game is closed.
/// </summary>
public sealed class Driver(DriversPair mainDriver, DriverData data)
{
    public readonly DriversPair mainDriver = mainDriver;

    /// <summary>The save object's record, changed in place.</summary>
    public readonly DriverData data = data;

    /// <summary>The van the copy was last put on; not saved.</summary>
    public Van? currentVan;

    public string Name => mainDriver.Name;
    public string Rarity => mainDriver.Rarity;
    public BoostType BoostType => mainDriver.Type;
    public string SpecialTag => mainDriver.SpecialTag;
    public int BoostDuration => mainDriver.BoostDuration;
    public int CooldownDuration => mainDriver.CooldownDuration;
    public string PowerValue => mainDriver.PowerValue;
    public string PowerLocalisation => mainDriver.PowerLocalisation(false);
    public string PowerAndEffectLocalisation => mainDriver.PowerLocalisation(true);

    public string UniqueId => data.UniqueId ?? "";
    public bool IsBoosted => data.IsBoosted;
    public bool IsOnCooldown => data.IsOnCooldown;
    public bool Busy => data.Busy;
    public bool IsBoostable => !IsBoosted && !IsOnCooldown;

    public float SpeedBoost => mainDriver.SpeedBoost(IsBoosted);
    public float CapacityBoost => mainDriver.CapacityBoost(IsBoosted);
    public float CostReduction => mainDriver.CostReduction(IsBoosted);
    public float CashAdded => mainDriver.CashAdded(IsBoosted);

    /// <summary>The time left on the copy's clock; a copy whose clock is gone is idle again.</summary>
    public string ClockTime
    {
        get
        {
            if (ClocksEngine.CheckClockId(UniqueId)) return ClocksEngine.GetClockFormatted(UniqueId);
            BackToIdle();
            return "";
        }
    }

    /// <summary>Seconds the copy's clock has run; a copy whose clock is gone is idle again.</summary>
    public int ClockPassedTime
    {
        get
        {
            if (ClocksEngine.CheckClockId(UniqueId)) return ClocksEngine.GetClockPassedTime(UniqueId);
            BackToIdle();
            return 0;
        }
    }

    public void StartBoost()
    {
        if (!IsBoostable) return;
        ClocksEngine.RegiterClock(UniqueId, BoostDuration);
        data.IsBoosted = true;
    }

    /// <summary>A boost that ran out starts the cooldown on the same clock id; a cooldown that ran out ends.</summary>
    public void UpdateBoostClocks()
    {
        if (IsBoosted && ClocksEngine.CheckClockFinished(UniqueId))
        {
            data.IsBoosted = false;
            data.IsOnCooldown = true;
            ClocksEngine.DeleteClock(UniqueId);
            ClocksEngine.RegiterClock(UniqueId, CooldownDuration);
        }
        else if (IsOnCooldown && ClocksEngine.CheckClockFinished(UniqueId))
        {
            ClocksEngine.DeleteClock(UniqueId);
            data.IsOnCooldown = false;
        }
    }

    public void SetBusy(Van forVan)
    {
        currentVan = forVan;
        data.Busy = true;
    }

    public void SetFree() => data.Busy = false;

    /// <summary>Takes the copy off its van, unless the van has another copy now, and drops its clock.</summary>
    public void Clear()
    {
        if (currentVan is { IsAlive: true } van && van.Driver == this) van.RemoveDriver();
        if (ClocksEngine.CheckClockId(UniqueId)) ClocksEngine.DeleteClock(UniqueId);
    }

    private void BackToIdle()
    {
        data.IsBoosted = false;
        data.IsOnCooldown = false;
    }
}
