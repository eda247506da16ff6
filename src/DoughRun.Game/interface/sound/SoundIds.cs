/*
 * Names the strings that serve as eventId in PlaySoundEvent and the other id events, and as the
 * eventId of a Sound. Each constant's value equals its name, but only the value takes part at run
 * time: changing it needs the same change in the sound table, and the compiler can't check that
 * the two agree. Whether a sound counts as music depends on its category, not on its id.
 */
namespace Velk;

/// <summary>The one-shot sounds the game raises, by id; the sound table holds each.</summary>
public static class SoundIds
{
    public const string AwayMsgPanelExit = "AwayMsgPanelExit";
    public const string AwayMsgPanelShow = "AwayMsgPanelShow";
    public const string AwayMsgPanelTap = "AwayMsgPanelTap";
    public const string BakeThis = "BakeThis";
    public const string BuyVan = "BuyVan";
    public const string CashInMoney = "CashInMoney";
    /// <summary>
    /// An id of its own, although ChestOpenPanel begins with the same text; a search and replace on
    /// it hits both.
    /// </summary>
    public const string ChestOpen = "ChestOpen";
    public const string ChestOpenPanel = "ChestOpenPanel";
    public const string ChestRewardsRecap = "ChestRewardsRecap";
    public const string ChestShakeAnim = "ChestShakeAnim";
    public const string ChestShowReward = "ChestShowReward";
    public const string ChestTapToOpen = "ChestTapToOpen";
    public const string ClaimQuest = "ClaimQuest";
    public const string DriverUnlocked = "DriverUnlocked";
    public const string DriverUpgrade = "DriverUpgrade";
    public const string MapOpen = "MapOpen";
    public const string MapOpenNeighborhood = "MapOpenNeighborhood";
    public const string MapTapUnavailable = "MapTapUnavailable";
    public const string OrdersMilestone = "OrdersMilestone";
    public const string OrdersPanelExit = "OrdersPanelExit";
    public const string OrdersPanelShow = "OrdersPanelShow";
    public const string OrdersTap = "OrdersTap";
    public const string OrdersUpgrade = "OrdersUpgrade";
    public const string PizzaMilestone = "PizzaMilestone";
    public const string PizzaPanelExit = "PizzaPanelExit";
    public const string PizzaPanelShow = "PizzaPanelShow";
    public const string PizzaTap = "PizzaTap";
    public const string PizzaUpgrade = "PizzaUpgrade";
    public const string PremiumCollect = "PremiumCollect";
    public const string PricePanelExit = "PricePanelExit";
    public const string PricePanelShow = "PricePanelShow";
    public const string QuestComplete = "QuestComplete";
    /// <summary>
    /// Unlike the orders, pizza, price, shop and vans panels, this one has no PanelExit partner
    /// here.
    /// </summary>
    public const string QuestsPanelShow = "QuestsPanelShow";
    public const string ShopPanelExit = "ShopPanelExit";
    public const string ShopPanelShow = "ShopPanelShow";
    public const string ShopPremiumUpgrade = "ShopPremiumUpgrade";
    public const string ShopTabs = "ShopTabs";
    public const string TapOther = "TapOther";
    public const string TapUnopenedArea = "TapUnopenedArea";
    public const string UnlockStreet = "UnlockStreet";
    /// <summary>
    /// Singular, as in BuyVan, while the milestone, panel and upgrade ids that follow start with
    /// Vans.
    /// </summary>
    public const string VanTap = "VanTap";
    public const string VansMilestone = "VansMilestone";
    public const string VansPanelExit = "VansPanelExit";
    public const string VansPanelShow = "VansPanelShow";
    public const string VansUpgrade = "VansUpgrade";
    public const string WinterOfferBought = "WinterOfferBought";
    public const string WinterOfferOpen = "WinterOfferOpen";
}
