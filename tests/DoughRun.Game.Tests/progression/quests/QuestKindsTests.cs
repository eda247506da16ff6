/*
 * Runs quests against the model of a small town. QuestRows.Make builds a quest from a
 * comma-separated row, StartQuest makes it listen to EventManager, and raised events move its
 * progress until EndQuest or Disable stops it. Level and boost quests read their value from the
 * town when their event arrives, so the model must be changed before the event is raised; the
 * others count the events themselves or amounts carried by them.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Production;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

/// <summary>Each kind on the small test town, whose bakery, desk and tap boost start at their first row.</summary>
public sealed class QuestKindsTests : IDisposable
{
    private readonly TestTown town = new();

    public void Dispose() => town.Dispose();

    private CityBlockManager Model => town.Block.BlockManager;

    /// <summary>
    /// Row, change to the model before each event, and number of events to completion. The fourth
    /// field is the target: reaching level 3 from level 1 takes 2 upgrades, and gathering 2 levels
    /// takes 2 as well.
    /// </summary>
    public static TheoryData<string, Action<CityBlockManager>, int> Kinds => new()
    {
        { "bakeryLevel,premium,5,3,reach", m => m.baking.Upgrade(), 2 },
        { "bakeryLevel,premium,5,2,gather", m => m.baking.Upgrade(), 2 },
        { "ordersLevel,premium,5,3,reach", m => m.orders.Upgrade(), 2 },
        { "maxOrders,premium,5,200", m => m.ordersBoosts.UpgradeMaxOrders(), 1 },
        { "bakeryTapBoost,premium,5,3", m => m.bakingTapBoost.UpgradeBoost(), 1 },
        { "bakeryTapBoostTime,premium,5,8", m => m.bakingTapBoost.UpgradeDuration(), 1 },
        { "collectOrders,premium,5,3", _ => { }, 3 },
        { "upgradePizza,premium,5,2", _ => { }, 2 },
        { "triggerAdsBoosts,premium,5,1", _ => { }, 1 },
        { "buyVan,premium,5,2", _ => { }, 2 },
        { "boostVans,premium,5,4", _ => { }, 4 },
        { "boostVansSync,premium,5,3", _ => { }, 3 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_running_quest_completes_on_its_own_events_and_then_stands_still(string row, Action<CityBlockManager> change, int events)
    {
        var quest = QuestRows.Make(row);
        quest.StartQuest();
        for (var i = 0; i < events; i++)
        {
            // Checked before each event, so a quest that completes one event too early fails here
            // with its number.
            Assert.False(quest.Completed, $"completed before event {i + 1}");
            change(Model);
            Raise(quest);
        }
        Assert.True(quest.Completed && quest.IsCompleted);
        var done = quest.Progress;
        // One event too many: a completed quest must keep its progress.
        Raise(quest);
        Assert.Equal(done, quest.Progress);
        quest.EndQuest();
    }

    [Fact]
    public void Amounts_add_up_and_the_vans_in_sync_count_down_to_no_less_than_none()
    {
        var spend = QuestRows.Make("spentGoldPremiumUpg,premium,5,100");
        var sync = QuestRows.Make("boostVansSync,premium,5,3");
        var boost = QuestRows.Make("boostVans,premium,5,50");
        foreach (var q in new[] { spend, sync, boost }) q.StartQuest();

        EventManager.Raise(new SpentGoldOnPremiumUpgQuestEvent(60));
        Assert.False(spend.IsCompleted);
        // 60 + 50 = 110 passes the target of 100, where 60 alone did not.
        EventManager.Raise(new SpentGoldOnPremiumUpgQuestEvent(50));
        Assert.True(spend.Completed);

        // The sync quest goes up on true and down on false. The first false finds 0 and stays
        // there, then two up and one down leave 1; without the floor the result would be 0.
        EventManager.Raise(new BoostVansSyncQuestEvent(false));
        EventManager.Raise(new BoostVansSyncQuestEvent(true));
        EventManager.Raise(new BoostVansSyncQuestEvent(true));
        EventManager.Raise(new BoostVansSyncQuestEvent(false));
        Assert.Equal(1, sync.Progress);

        // With true, one event completes a quest for 50 boosts at once; with false, as in the
        // table above, it counts a single boost.
        EventManager.Raise(new BoostVansQuestEvent(true));
        Assert.True(boost.Completed);
    }

    [Fact]
    public void A_street_quest_counts_only_its_street_and_completes_at_its_start_when_that_street_is_open()
    {
        // The spaces around the name must be trimmed, or the event for "Far Street" would not
        // match.
        var quest = QuestRows.Make("unlockStreet,premium,5, Far Street ");
        quest.StartQuest();
        EventManager.Raise(new UnlockStreetQuestEvent("Start Street"));
        Assert.False(quest.IsCompleted);
        EventManager.Raise(new UnlockStreetQuestEvent("Far Street"));
        Assert.True(quest.Completed);

        // Unlocked before the second quest starts, so that quest completes at its start without an
        // event.
        town.Depot.GetStreet("Far Street")!.Unlock();
        var again = QuestRows.Make("unlockStreet,premium,5,Far Street");
        again.StartQuest();
        Assert.True(again.Completed);
        quest.EndQuest();
        again.EndQuest();
    }

    [Fact]
    public void A_level_quest_takes_its_start_from_its_own_neighbourhood_also_while_the_player_is_elsewhere()
    {
        Model.baking.Upgrade();
        // Made while the test town is current but started after the switch, so the progress of 2
        // must come from the town's bakery level and not from the block the player is in.
        var reach = QuestRows.Make("bakeryLevel,premium,5,3,reach");
        var elsewhere = new CityBlock { hq = new HQ { vanPrefab = () => new SceneObject("Van") }, orders = new OrdersManager(), BlockName = "Elsewhere", Id = "elsewhere" };
        town.City.InjectCurrentBlock(elsewhere);
        reach.StartQuest();
        Assert.Equal(2, reach.Progress);

        // A level event raised while the player is elsewhere must not change the progress.
        EventManager.Raise(new BakeryLevelQuestEvent());
        Assert.Equal(2, reach.Progress);

        town.City.InjectCurrentBlock(town.Block);
        // The upgrade takes the bakery from 2 to 3, and with the player back in the town the event
        // completes the quest.
        Model.baking.Upgrade();
        EventManager.Raise(new BakeryLevelQuestEvent());
        Assert.True(reach.Completed);
        reach.EndQuest();
    }

    [Fact]
    public void A_reach_quest_already_past_its_target_shows_completed_before_any_event()
    {
        Model.baking.Upgrade();
        Model.baking.Upgrade();
        var quest = QuestRows.Make("bakeryLevel,premium,5,2,reach");
        quest.StartQuest();
        Assert.True(quest.IsCompleted);
        // IsCompleted already holds as level 3 is past the target of 2, but Completed stays false
        // because no event has been handled. The two must not be used in place of each other,
        // although a street quest sets Completed at its start.
        Assert.False(quest.Completed);
        quest.EndQuest();
    }

    [Fact]
    public void Disabled_and_ended_quests_hear_nothing_and_a_second_start_counts_once()
    {
        var quest = QuestRows.Make("collectOrders,premium,5,10");
        quest.StartQuest();
        // Starting twice must not listen twice, or the one event would count as 2.
        quest.StartQuest();
        EventManager.Raise(new CollectOrdersQuestEvent());
        Assert.Equal(1, quest.Progress);
        quest.Disable();
        EventManager.Raise(new CollectOrdersQuestEvent());
        // Started again after Disable and then ended, so the next event tests EndQuest on a
        // listening quest. A start after the end must not bring it back either: the last event
        // leaves progress at 1.
        quest.StartQuest();
        quest.EndQuest();
        EventManager.Raise(new CollectOrdersQuestEvent());
        Assert.Equal(1, quest.Progress);
        quest.StartQuest();
        EventManager.Raise(new CollectOrdersQuestEvent());
        Assert.Equal(1, quest.Progress);
    }

    /// <summary>
    /// &lt;s&gt; is empty for 1 and "s" for 3. Values are formatted by kind: 7.456 becomes 7.46s,
    /// 2700 seconds become 45m and 2500 becomes 2.5K.
    /// </summary>
    [Theory]
    [InlineData("buyVan,premium,5,1", "Buy <value> van<s>", "Buy 1 van")]
    [InlineData("upgradePizza,premium,5,3", "<value> level<s>", "3 levels")]
    [InlineData("bakeryTapBoostTime,premium,5,7.456", "Last <value>", "Last 7.46s")]
    [InlineData("unlockStreet,premium,5, Far Street", "Open <street>", "Open Far Street")]
    [InlineData("bakeryBoostTimer,premium,5,2700", "For <value>", "For 45m")]
    [InlineData("maxOrders,premium,5,2500", "Hold <value>", "Hold 2.5K")]
    public void Titles_fill_the_kind_s_tokens(string row, string title, string filled) =>
        Assert.Equal(filled, QuestRows.Make(row).FormatTitle(title));

    [Fact]
    public void A_level_title_reads_the_text_of_its_target_type()
    {
        var reach = QuestRows.Make("bakeryLevel,premium,5,25,reach");
        var gather = QuestRows.Make("ordersLevel,premium,5,4,gather");
        // What comes back here is the text key itself, so its ending shows which target type was
        // chosen.
        Assert.Equal("questsInfo_bakeryLevelTitle_Reach", reach.FormatTitle(QuestsInfo.TitleKey(reach)));
        Assert.Equal("questsInfo_ordersLevelTitle_Gather", gather.FormatTitle(QuestsInfo.TitleKey(gather)));
    }

    /// <summary>
    /// Picks the event a quest listens to by its id. A new row in Kinds needs an arm here too, or
    /// the theory stops with an ArgumentException naming the id.
    /// </summary>
    private static void Raise(BaseQuest quest) => EventManager.Raise(quest.Id switch
    {
        "bakeryLevel" => new BakeryLevelQuestEvent(),
        "ordersLevel" => new OrdersLevelQuestEvent(),
        "maxOrders" => new MaxOrdersQuestEvent(),
        "bakeryTapBoost" => new BakeryTapBoostQuestEvent(),
        "bakeryTapBoostTime" => new BakeryTapBoostTimeQuestEvent(),
        "collectOrders" => new CollectOrdersQuestEvent(),
        "upgradePizza" => new UpgradePizzaQuestEvent(),
        "triggerAdsBoosts" => new TriggerAdsBoostsQuestEvent(),
        "buyVan" => new BuyVanQuestEvent(),
        "boostVans" => new BoostVansQuestEvent(false),
        "boostVansSync" => new BoostVansSyncQuestEvent(true),
        _ => throw new ArgumentException(quest.Id),
    });
}
