using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// Puts the boost cards into the shop's premium-upgrades tab, under a caption of their own and below the chest
/// tiles, which stay in sight when the tab opens.
/// </summary>
public static class PremiumBoostsScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        if (layers.Manager.shopPanel?.Find("PremiumBoosts") is not { } place) return;
        place.SetAsLastSibling();
        var caption = Kit.Text("BoostsCaption", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Left, -1, 56, FontWeight.ExtraBold).Keyed("premiumBoosts_title");
        place.With(caption);
        place.Add(new PremiumBoostsPanel { boostTarget = PremiumBoostViewLayout.Build, boostsParent = place });
    }
}
