using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Production;

/// <summary>Buying boost levels, one at a time, with the current wallet's premium currency.</summary>
public sealed partial class PremiumBoostsManager
{
    /// <summary>Below the last row, and the next row's cost is within the current wallet's premium currency.</summary>
    public bool BoostCanBeUpgraded(string boostId) =>
        NextRow(boostId) is { } next && Wallet.Instance is { } wallet && next.Cost <= wallet.Premium;

    /// <summary>Takes the next row's cost from the current wallet and moves to that row; nothing when it cannot.</summary>
    public void UpgradeBoost(string boostId)
    {
        if (!BoostCanBeUpgraded(boostId) || NextRow(boostId) is not { } next || Wallet.Instance is not { } wallet) return;
        wallet.Premium -= next.Cost;
        EventManager.Raise(new PremiumBoostBoughtEvent(boostId, next.Cost));
        EventManager.Raise(new SpentGoldOnPremiumUpgQuestEvent(next.Cost));
        boostsLevels[boostId] = LevelIndex(boostId) + 1;
    }
}
