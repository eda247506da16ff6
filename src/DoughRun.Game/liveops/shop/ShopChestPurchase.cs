using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>The chest tiles' purchase: paid in premium currency, each chest holding premium currency, cash and a random driver.</summary>
public static class ShopChestPurchase
{
    /// <summary>The sound plays whether or not the player can pay; below the cost nothing else happens.</summary>
    public static void OnChestBuy(int chests, int cost)
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopPremiumUpgrade));
        if (Wallet.Instance is not { } wallet || wallet.Premium < cost) return;
        wallet.Premium -= cost;
        EventManager.Raise(new OpenChestEvent(chests,
            [new PremiumRewardsValues(0), new CashRewardsValues(0), new DriverRewardsValues("Random", 0)]));
    }
}
