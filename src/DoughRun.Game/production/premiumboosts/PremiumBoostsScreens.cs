using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>Puts the boost cards into the shop's premium-upgrades tab, above its chest tiles.</summary>
public static class PremiumBoostsScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        if (layers.Manager.shopPanel?.Find("PremiumBoosts") is not { } place) return;
        place.Add(new PremiumBoostsPanel { boostTarget = PremiumBoostViewLayout.Build, boostsParent = place });
    }
}
