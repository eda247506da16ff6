/*
 * Builds a populated save object for tests that need more than default values. Rich first makes
 * the test quest kind known, then fills simple keyed values, one city block, and the quest, chest,
 * offer, event and driver records. Some objects are deliberately reachable by two routes, and
 * dates appear in local, UTC and plain text form, so a copy that loses identity or kind can be
 * noticed.
 */
using DoughRun.Core;

using Velk;

namespace DoughRun.Game.Tests.Core.Save;

/// <summary>Saves with something in every record.</summary>
public static class Saves
{
    public static SaveFile Rich()
    {
        // Runs the static constructor that registers the quest kind, before any quest is put in
        // the save.
        StreetTestQuest.Enter();
        var save = new SaveFile { playTimeSeconds = 3600 };
        save.SetInt("TutorialComplete", 1);
        save.SetFloat("Volume", 0.25f);
        save.SetDouble("Cash", 1.5e30);
        save.SetString("Language", "Română");
        save.LNDayMoments[3] = 2;
        var due = new DateTime(2026, 3, 2, 18, 30, 0, DateTimeKind.Local);
        save.QueuedNotifications.Add(new QueuedNotification(0, "comeBack", due));

        // The block is looked up, not added, so a new SaveFile must already hold this key.
        var block = save.cityBlockDatas["Uthering Heights"];
        block.VanPrice = 250;
        block.NrOfPizza = 12.5;
        block.unlockedStreets["Elm"] = true;
        block.Bake.TapBoostLevel = 3;
        block.OrdersData.AdditionalOrders = 2;
        // One object goes into both the list and the dictionary below, so a change through either
        // shows in both.
        var margherita = new PizzaData(2, 5) { unlocked = true };
        block.PizzasData.pizzasNames = ["Margherita"];
        block.PizzasData.pizzasDatas = [margherita];
        block.PizzasData.pizzas["Margherita"] = margherita;
        block.drivers = [new DriversPairData("Old", "Common", BoostType.Speed, 1, [], "")];
        block.ingredientsData["Ceapa"] = new IngredientData { currentLevel = 1, currentParts = 2 };
        block.pizzaRecipeManagerData.recipesData.Add(new PizzaRecipeData { id = "r1", name = "Mine", ingredients = ["Ceapa"] });
        // Levels and drivers both have two entries; "Rita_1" is also the name of the busy driver
        // copy added near the end.
        block.VansSave.streets = [new() { name = "Elm", unlocked = true, vanLevels = [3, 0], drivers = ["Rita_1", ""] }];
        block.upgradeWarningData.badUpgrades = 2;
        // The migration of the oldest layout makes these one object.
        save.tutorialData = block.TutorialData;
        // Written after the assignment above, so block.TutorialData reads 57 too.
        save.tutorialData.lastStage = 57;

        save.QuestsData.activeQuests = [new StreetTestQuest().Set("Elm", 0.5)];
        save.QuestsData.nextQuestIndex = 4;
        save.IdleProductionData.hasManager = true;
        save.ChestsData.chestsToOpen =
        [
            [new CashRewardsValues(0), new DriverRewardsValues("Random", 0)],
            [new PizzaRewardsValues("Diavola", 3), new IngredientsRewardsValues(2, 1, 3) { ingredientsRewarded = ["Ceapa,2"] }],
        ];
        save.HotOfferDataValentines.tier = HotOfferTier.High;
        save.HotOfferDataStarterPack.shouldStart = true;
        save.SpecialTagsData.tagsOwned = ["hotoffer_winter"];
        save.NeighbourhoodEventsData[1].awardedMedal = AwardedMedal.Silver;
        save.NeighbourhoodEventsData[1].fromDate = new DateTime(2026, 4, 5, 0, 0, 0, DateTimeKind.Utc);
        save.PlayerSheetsData.eventsStarted["Easter"] = "3/2/2026 9:00:00 AM";
        var copies = new List<DriverData> { new("Rita_1") { Busy = true } };
        var rita = new DriversPairData("Rita", "Epic", BoostType.Cash, 2, copies, "hotoffer_winter");
        save.DriversData.Add(rita);
        return save;
    }
}
