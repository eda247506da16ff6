/*
 * Checks which quests QuestsGenerator makes for a given quest number, list of active quests and
 * state of the town. The town's income times advanceSeconds decides what a progress quest may ask
 * for, so the tests steer the outcome through that one setting. Numbers divisible by three draw
 * from the secondary kinds instead. Those draws are random, so the tests repeat them and look at
 * the set of ids that came up.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

/// <summary>The generator over the test town, which earns 1 a second: its street costs 500, its first milestones 10.</summary>
public sealed class QuestsGeneratorTests : IDisposable
{
    private static readonly string[] Secondary = ["collectOrders", "bakeryBoostTimer", "boostVans", "boostVansSync", "upgradePizza", "triggerAdsBoosts", "buyVan"];

    private readonly TestTown town = new();

    /// <summary>
    /// Field initialisers run before this body, so the town already exists when its scene is marked
    /// as unlocked.
    /// </summary>
    public QuestsGeneratorTests() => PlayerPrefsPizza.SetInt(TestTown.SceneName + "_Unlocked", 1);

    public void Dispose() => town.Dispose();

    private static QuestsGenerator Generator(int advanceSeconds)
    {
        // Each setting names the same number twice, which leaves nothing to chance in the amounts:
        // the prize is 10 and the delay 900 in every quest checked below.
        var settings = new GeneratedQuestsSettings();
        settings.ReadSettings($"advanceSeconds,{advanceSeconds},{advanceSeconds},1\npremium,10,10,1\nquestsDelay,900,900,1\n"
            + "collectOrders,20,20,1\nbakeryBoostTimer,60,60,1\nboostVans,10,10,1\nboostVansSync,2,2,1\nupgradePizza,1,1,1\ntriggerAdsBoosts,1,1,1\nbuyVan,1,1,1");
        return new QuestsGenerator(settings);
    }

    [Fact]
    public void Two_of_three_ask_for_progress_the_income_can_pay_for_and_every_third_for_something_else()
    {
        // At 1 a second, 2000 seconds pay for the street at 500. The 100 seconds used further down
        // do not, but they cover a milestone at 10, so a level quest comes instead.
        var generator = Generator(2000);
        var street = Assert.IsType<UnlockStreetQuest>(generator.GenerateQuest(1, []));
        Assert.Equal(("Far Street", "UnlockStreet_testTown", 10, 900, true), (street.StreetName, street.UniqueId, street.PrizesNo, street.Delay, street.IsGenerated));
        Assert.Contains(generator.GenerateQuest(3, []).Id, Secondary);

        var level = Generator(100).GenerateQuest(2, []);
        Assert.Contains(level.Id, new[] { "bakeryLevel", "ordersLevel" });
        Assert.Equal(2, level.TargetValue);
        // Number 6 is a multiple of three. Two hundred draws give each of the seven secondary
        // kinds ample chance to turn up.
        Assert.Equal(Secondary.Length, Enumerable.Range(0, 200).Select(_ => generator.GenerateQuest(6, []).Id).Distinct().Count());
    }

    [Fact]
    public void A_quest_of_a_kind_already_active_in_that_neighbourhood_is_not_made_again()
    {
        var generator = Generator(2000);
        // With these settings number 1 is the street quest, and number 2 would ask for progress
        // too. The active list is what pushes the generator to another kind, and UniqueId, which
        // joins kind and neighbourhood, is what must not repeat.
        var active = new List<BaseQuest> { generator.GenerateQuest(1, []) };
        var next = generator.GenerateQuest(2, active);
        Assert.NotEqual("unlockStreet", next.Id);
        Assert.DoesNotContain(active, q => q.UniqueId == next.UniqueId);
    }

    [Fact]
    public void With_every_street_open_no_pizza_or_van_quest_is_drawn_and_none_is_an_error()
    {
        foreach (var street in town.Depot.streets) street.Unlock();
        var generator = Generator(100);
        // Number 3 goes to the secondary kinds each time, the group that holds both buyVan and
        // upgradePizza.
        var ids = Enumerable.Range(0, 100).Select(_ => generator.GenerateQuest(3, []).Id).ToHashSet();
        Assert.DoesNotContain("Error", ids);
        Assert.DoesNotContain("buyVan", ids);
        Assert.DoesNotContain("upgradePizza", ids);
    }
}
