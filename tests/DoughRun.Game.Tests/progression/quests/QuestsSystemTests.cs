/*
 * Drives QuestsSystem through its life: InitSystem fills three places, a periodic due check starts
 * quests and drops those of finished events, CollectQuest pays out and refills, and DisableSystem
 * and EnableSystem stop and resume it. The quests share the QuestsData object with the tests,
 * which read its counters and save it. Time moves when a test calls town.Seconds, and 0.6 seconds
 * is enough for one due check. Progress comes from events raised on EventManager, which reach a
 * quest once it is started and listening.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

/// <summary>The quests system over the test town, with a small authored table and a generator of fixed ranges.</summary>
public sealed class QuestsSystemTests : IDisposable
{
    private const string Settings = "advanceSeconds,100,100,1\npremium,5,5,1\nquestsDelay,600,600,1\ncollectOrders,3,3,1\n"
        + "bakeryBoostTimer,30,30,1\nboostVans,3,3,1\nboostVansSync,2,2,1\nupgradePizza,1,1,1\ntriggerAdsBoosts,1,1,1\nbuyVan,1,1,1";

    private readonly TestTown town = new();
    /// <summary>
    /// Handed to the system in Quests, so a test can read here what the system has recorded or
    /// serialize it as a save.
    /// </summary>
    private readonly QuestsData data = new();

    public QuestsSystemTests() => PlayerPrefsPizza.SetInt(TestTown.SceneName + "_Unlocked", 1);

    public void Dispose() => town.Dispose();

    /// <summary>The authored quests of the rows, in the test town, numbered as the quest table numbers them.</summary>
    private QuestsSystem Quests(params string[] rows)
    {
        var quests = rows.Select(r => QuestRows.Make(r)).ToArray();
        // Numbers start at 1, matching the order of the rows.
        for (var i = 0; i < quests.Length; i++) quests[i].SetIndex(i + 1);
        var settings = new GeneratedQuestsSettings();
        settings.ReadSettings(Settings);
        return new QuestsSystem(quests, data, new QuestsGenerator(settings));
    }

    [Fact]
    public void Authored_quests_come_first_in_order_then_the_generator_counts_on()
    {
        // Row i pays i premium, so the wallet's total tells which quests were collected.
        var system = Quests([.. Enumerable.Range(1, 5).Select(i => $"collectOrders,premium,{i},{i * 10}")]);
        system.InitSystem();
        Assert.Equal([1, 2, 3], system.ActiveQuests.Select(q => q.Index));
        // Collecting closes the gap and adds the next quest at the end: 1, 2, 3 becomes 1, 3, 4.
        // The next two collects take quests 1 and 3, which leaves 4 and 5 and, with the table used
        // up, a first generated quest.
        system.CollectQuest(system.ActiveQuests[1]);
        Assert.Equal([1, 3, 4], system.ActiveQuests.Select(q => q.Index));
        system.CollectQuest(system.ActiveQuests[0]);
        system.CollectQuest(system.ActiveQuests[0]);
        Assert.Equal([4, 5], system.ActiveQuests.Take(2).Select(q => q.Index));
        Assert.True(system.ActiveQuests[2].IsGenerated);
        Assert.Equal((5, 1), (data.nextQuestIndex, data.generatedQuestIndex));
        Assert.Equal(2 + 1 + 3, town.Wallet.Premium);
    }

    [Fact]
    public void New_quests_start_at_the_next_due_check_and_restored_ones_listen_again_at_the_start()
    {
        var system = Quests("collectOrders,premium,5,10", "buyVan,premium,5,5", "boostVans,premium,5,5");
        system.InitSystem();
        // InitSystem puts quests in their places without starting them; that is left to the due
        // check.
        Assert.All(system.ActiveQuests, q => Assert.False(q.Started));
        town.Seconds(0.6f);
        Assert.All(system.ActiveQuests, q => Assert.True(q.Started));
        EventManager.Raise(new CollectOrdersQuestEvent());
        // Stops the first system before its data is saved, so the later events are not counted by
        // its quests.
        system.DisableSystem();

        var restored = SaveJson.Deserialize<QuestsData>(SaveJson.Serialize(data))!;
        var again = new QuestsSystem([], restored, new QuestsGenerator(new GeneratedQuestsSettings()));
        var quest = restored.activeQuests![0];
        Assert.Equal((data.activeQuests![0].TimerId, 1.0, true), (quest.TimerId, quest.Progress, quest.Started));
        // The restored quest says it is started, but its listener is not part of the save: this
        // event is lost, and the quest stays at 1 until InitSystem connects it.
        EventManager.Raise(new CollectOrdersQuestEvent());
        Assert.Equal(1, quest.Progress);
        again.InitSystem();
        EventManager.Raise(new CollectOrdersQuestEvent());
        Assert.Equal(2, quest.Progress);
        again.DisableSystem();
    }

    [Fact]
    public void A_premium_prize_goes_to_the_wallet_a_chest_prize_opens_one_chest_and_the_delay_clock_goes()
    {
        var chests = new List<OpenChestEvent>();
        EventManager.AddListener<OpenChestEvent>(chests.Add);
        var system = Quests("collectOrders,premium,25,1", "buyVan,chest,40,1", "boostVans,premium,5,5");
        system.InitSystem();
        var waiting = QuestRows.Make("boostVans,premium,5,5", delay: 600, generated: true);
        waiting.StartDelay();
        // Added by hand as a fourth quest, so that one with a running clock is there to be
        // collected.
        system.ActiveQuests.Add(waiting);

        system.CollectQuest(system.ActiveQuests[0]);
        Assert.Equal(25, town.Wallet.Premium);
        // The chest quest has moved up to the first place after the collect above.
        system.CollectQuest(system.ActiveQuests[0]);
        var reward = Assert.IsType<DriverRewardsValues>(Assert.Single(Assert.Single(chests).rewards));
        // The row's amount of 40 plays no part in a chest prize: one chest opens with one shard.
        Assert.Equal((1, "Fast Dandelion", 1), (chests[0].chestsToOpen, reward.driverName, reward.driversShards));
        system.CollectQuest(waiting);
        Assert.True(waiting.IsCollected);
        Assert.False(ClocksEngine.CheckClockId(waiting.TimerId!));
        system.DisableSystem();
    }

    [Fact]
    public void With_every_street_open_the_pizza_and_van_quests_give_their_places_to_others()
    {
        foreach (var street in town.Depot.streets) street.Unlock();
        var system = Quests("upgradePizza,premium,5,1", "collectOrders,premium,5,10", "buyVan,premium,5,1", "boostVans,premium,5,5", "bakeryBoostTimer,premium,5,10");
        // GenerateQuests has already filled the places, and InitSystem must then leave them at
        // three. The skipped kinds do not stop the search, so the others follow in table order.
        system.GenerateQuests();
        system.InitSystem();
        Assert.Equal(["collectOrders", "boostVans", "bakeryBoostTimer"], system.ActiveQuests.Select(q => q.Id));
        system.DisableSystem();
    }

    [Fact]
    public void An_unfinished_quest_of_an_event_that_is_over_is_dropped_with_its_clock_and_replaced()
    {
        // The neighbourhood is marked as an event, and nothing here sets that event running. The
        // fourth row below leaves an authored quest to take the dropped one's place.
        town.City.neighbourhoods.Add(new("easterNeighbourhood", "Easter", "Easter", isEvent: true));
        var system = Quests("collectOrders,premium,5,10", "buyVan,premium,5,5", "boostVans,premium,5,5", "boostVansSync,premium,5,2");
        system.InitSystem();
        var easter = QuestRows.Make("collectOrders,premium,5,10", block: "easterNeighbourhood", delay: 600, generated: true);
        easter.StartDelay();
        system.ActiveQuests[2] = easter;
        // A finished quest of the same event must stay, so the player can still collect it.
        var finished = QuestRows.Make("boostVans,premium,5,1", block: "easterNeighbourhood", generated: true);
        finished.SetCompleted();
        system.ActiveQuests[1] = finished;

        town.Seconds(0.6f);
        Assert.DoesNotContain(easter, system.ActiveQuests);
        Assert.Contains(finished, system.ActiveQuests);
        Assert.Equal(3, system.ActiveQuests.Count);
        // The clock goes together with the quest, or it would run on with no owner.
        Assert.False(ClocksEngine.CheckClockId(easter.TimerId!));
        system.DisableSystem();
    }

    [Fact]
    public void While_disabled_no_quest_moves_and_the_enable_starts_the_quests_whose_delay_ended_meanwhile()
    {
        var system = Quests("collectOrders,premium,5,10", "buyVan,premium,5,5", "boostVans,premium,5,5");
        system.InitSystem();
        town.Seconds(0.6f);
        system.DisableSystem();
        var late = QuestRows.Make("boostVansSync,premium,5,2", delay: 1);
        late.StartDelay();
        system.ActiveQuests[1] = late;
        // The delay ends while the system is off, so a second of game time must leave the quest
        // unstarted.
        ClocksEngine.AddClockPassedTime(late.TimerId!, 1);
        town.Seconds(1);
        EventManager.Raise(new CollectOrdersQuestEvent());
        Assert.Equal(0, system.ActiveQuests[0].Progress);
        Assert.False(late.Started);

        // No time passes between this call and the events, so the overdue quest has to be started
        // by the enable itself and not by a later due check.
        system.EnableSystem();
        EventManager.Raise(new CollectOrdersQuestEvent());
        EventManager.Raise(new BoostVansSyncQuestEvent(true));
        Assert.Equal((1.0, 1.0), (system.ActiveQuests[0].Progress, late.Progress));
        system.DisableSystem();
    }
}
