/*
 * Plays quests through the whole game on a simulated run: a test places a quest in the active
 * list, taps buttons or raises events, and reads the outcome from the quest, the wallet and the
 * panel. In and Do enter the run's scope for game state, while taps and waits go through the
 * player outside it. Give swaps in a quest and waits for the due check, OpenQuests brings up the
 * panel, and Play holds the way to finish each kind. Loaded comes first in each test, since the
 * town has to be there before quests are touched.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Progression.Quests;

/// <summary>Quests as a player meets them in the real town: done by playing, collected in the quests panel.</summary>
public sealed class QuestsPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scope closes when the read returns, so a lazy query must be turned into a list inside
    /// it; hence the ToList calls below. Calls may nest, as when Give uses the Quests property
    /// within its own In.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private void Do(Action act) => In(() =>
    {
        act();
        return 0;
    });

    private QuestsSystem Quests => In(() => GameManager.Instance!.QuestsSystem!);

    private double Premium => In(() => Wallet.Instance!.Premium);

    /// <summary>Puts the quest of the row in the first place of the active list; the due check starts it.</summary>
    private BaseQuest Give(string row, int delay = 0)
    {
        var quest = In(() =>
        {
            // A row with a delay counts as generated, and one without as authored.
            var made = QuestRows.Make(row, QuestsFactory.FirstNeighbourhood, delay, generated: delay > 0);
            made.StartDelay();
            // The outgoing quest is disabled before it is overwritten, because afterwards the list
            // no longer leads to it.
            Quests.ActiveQuests[0].Disable();
            Quests.ActiveQuests[0] = made;
            return made;
        });
        // Long enough for one due check: a quest without delay has started when this returns, and
        // one with a delay is still waiting.
        game.Wait(TimeSpan.FromSeconds(0.6));
        return quest;
    }

    private void OpenQuests()
    {
        // Another open panel could cover the button, so all are closed first, and the frames give
        // the closing and opening time to show.
        Do(() => Interface.UIManager.Instance!.CloseAll());
        game.Frames(20).Tap("QuestsButton").Frames(20);
        Assert.True(game.Shows("QuestsPanel"));
    }

    private void Look(SceneObject target)
    {
        // The town lies in the X and Z plane, so the target's Z becomes the second coordinate of
        // the point to look at. Buttons out in the town need this before a tap can reach them.
        Do(() => game.Run.Scenes.FindObject("BlockCamera")!.Transform.LocalPosition =
            TownScene.LookingAt(new Vector2(target.Transform.Position.X, target.Transform.Position.Z)));
        game.Frames(2);
    }

    private void Panel(string opener, string sheet, string buy) => game.Tap(opener).Frames(20).Tap(buy, under: sheet);

    /// <summary>
    /// Each row pays 7 premium, which the collect step checks. The word "next" stands where the
    /// target depends on the town's present upgrade level and is filled in by the test.
    /// </summary>
    public static TheoryData<string> Kinds => new()
    {
        "bakeryLevel,premium,7,1,gather", "ordersLevel,premium,7,1,gather", "maxOrders,premium,7,next", "bakeryTapBoost,premium,7,next",
        "bakeryTapBoostTime,premium,7,next", "unlockStreet,premium,7,Rose Street", "collectOrders,premium,7,1", "bakeryBoostTimer,premium,7,2",
        "boostVans,premium,7,1", "boostVansSync,premium,7,1", "upgradePizza,premium,7,1", "triggerAdsBoosts,premium,7,1",
        "buyVan,premium,7,1", "spentGoldPremiumUpg,premium,7,20",
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_quest_of_each_kind_is_finished_by_playing_and_collected_in_the_panel(string row)
    {
        game.Loaded();
        Do(() =>
        {
            // Enough of both currencies that no purchase in Play fails for want of money.
            Wallet.Instance!.Money = 1e7;
            Wallet.Instance.Premium = 100;
        });
        var kind = row.Split(',')[0];
        var model = In(() => City.CurrentBlock!.BlockManager);
        // The targets are read before anything is bought, so one purchase reaches them. Kinds
        // without the word "next" also fall into the last arm, but the replacement then finds
        // nothing to change. The invariant culture matters because a decimal comma would split the
        // row into an extra field.
        row = row.Replace("next", kind switch
        {
            "maxOrders" => Math.Floor(In(() => model.ordersBoosts.NextMaxOrdersLevel.MaxOrders)).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "bakeryTapBoost" => In(() => model.bakingTapBoost.NextBoostLevel.Multiplier).ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => In(() => model.bakingTapBoost.NextDurationLevel.Duration).ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
        var quest = Give(row);
        // The quest has to be running before Play, or the progress made there would not be
        // counted.
        Assert.True(In(() => quest.Started));
        Play(kind);
        game.Wait(TimeSpan.FromSeconds(0.5));
        Assert.True(In(() => quest.IsCompleted), $"{kind} at {In(() => quest.Progress)} of {quest.TargetValue}");

        OpenQuests();
        // Read after playing, because some kinds spend premium on the way; the difference is then
        // the prize alone.
        var before = Premium;
        game.Tap("Collect", under: "Quest1").Wait(TimeSpan.FromSeconds(2));
        Assert.Equal(before + 7, Premium);
        Assert.True(In(() => quest.IsCollected));
        Assert.DoesNotContain(quest, In(() => Quests.ActiveQuests.ToList()));
        // The collected quest's place has been filled again, so the list is back to three.
        Assert.Equal(3, In(() => Quests.ActiveQuests.Count));
    }

    private void Play(string kind)
    {
        switch (kind)
        {
            case "bakeryLevel": Panel("BakingButton", "BakingPanel", "BuySpeed"); break;
            case "bakeryTapBoost": Panel("BakingButton", "BakingPanel", "BuyBoost"); break;
            case "bakeryTapBoostTime": Panel("BakingButton", "BakingPanel", "BuyTime"); break;
            case "ordersLevel": Panel("OrdersButton", "OrdersPanel", "BuyFame"); break;
            case "maxOrders": Panel("OrdersButton", "OrdersPanel", "BuyMaxCap"); break;
            case "buyVan": Panel("VansButton", "VansPanel", "BuyNextVan"); break;
            case "boostVans" or "boostVansSync": game.Tap("VanButton"); break;
            // The target is 2 seconds of boost, so 3 seconds of running time are enough.
            case "bakeryBoostTimer": game.Tap("BakeryTap").Wait(TimeSpan.FromSeconds(3)); break;
            case "collectOrders":
                // Orders ring at points not known beforehand, so the test waits for one, finds
                // which phone it is and moves the camera there before tapping.
                game.Until(() => Ringing() is not null, 30 * 60, "a phone order");
                var phone = Ringing()!;
                Look(phone);
                game.Tap("PhoneButton", under: phone.Name);
                break;
            case "unlockStreet":
                // Unlocking takes two taps: the button out in the town opens the popup, and the
                // popup's own button buys the street.
                var button = In(() => game.Run.Scenes.FindObject("LockedAreaButton_street_roseStreet")!);
                Look(button);
                game.Tap("UnlockStreetButton", under: button.Name).Wait(TimeSpan.FromSeconds(0.5));
                game.Tap("UnlockStreet", under: "StreetPopup").Wait(TimeSpan.FromSeconds(1));
                // The street's chest comes up over everything; the player takes it and goes on.
                Do(() => DoughRun.Progression.ChestOpenPanel.Instance!.Close());
                break;
            // Shards come from street chests, which grant them through the pizzas.
            case "upgradePizza": Do(() => City.CurrentBlock!.BlockManager.pizzaManager.AddShards(PizzaManager.StarterPizza, 50)); break;
            // Nothing in the town raises it yet: the ad boosts are still to come.
            case "triggerAdsBoosts": Do(() => EventManager.Raise(new TriggerAdsBoostsQuestEvent())); break;
            // This spends premium from the 100 given at the start, and one upgrade has to cover
            // the target of 20.
            case "spentGoldPremiumUpg": Do(() => PremiumBoostsManager.Instance.UpgradeBoost("VanSpeed")); break;
            default: throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// Gives the first spawn point whose phone icon is visible, or null while no phone rings, which
    /// is what the wait above polls for.
    /// </summary>
    private SceneObject? Ringing() => In(() => game.Run.Scenes.AllComponents<OrderSpawnPoint>().FirstOrDefault(p => p.phoneIcon.ActiveInHierarchy)?.Owner);

    [Fact]
    public void Running_quests_and_their_delays_survive_a_restart()
    {
        game.Loaded();
        var waiting = Give("collectOrders,premium,5,10", delay: 3600);
        var running = In(() => Quests.ActiveQuests[1]);
        Assert.Equal("boostVans", running.Id);
        // One event brings the running quest to 1, a value that can be told from a fresh quest
        // after the restart.
        Do(() => EventManager.Raise(new BoostVansQuestEvent(false)));
        game.EventsAnnounced().Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromMinutes(10)).Loaded();

        var active = In(() => Quests.ActiveQuests.ToList());
        // The restart makes new quest objects, so they are matched by TimerId and not by
        // reference.
        Assert.Equal([waiting.TimerId, running.TimerId], active.Take(2).Select(q => q.TimerId));
        var remaining = In(() => ClocksEngine.GetClockRemainingTime(waiting.TimerId!));
        // The 10 minutes away take 600 seconds off the delay, and the other 20 allow for the time
        // played around the restart: 2980 to 3000 remain.
        Assert.InRange(remaining, 3600 - 620, 3600 - 600);
        Assert.False(In(() => active[0].Started));
        Assert.Equal(1, active[1].Progress);
        // A second event must raise the restored quest to 2, which shows that it listens again and
        // has not just kept its number.
        Do(() => EventManager.Raise(new BoostVansQuestEvent(false)));
        Assert.Equal(2, active[1].Progress);

        OpenQuests();
        Assert.True(game.Shows("Delay", under: "Quest1"));
        Assert.True(game.Shows("Started", under: "Quest2"));
        Assert.Equal("2/10", game.Get<Label>("ProgressText", under: "Quest2").Text);
    }

    [Fact]
    public void The_quests_button_ticks_and_the_panel_offers_the_collect_only_once_a_quest_is_done()
    {
        game.Loaded();
        OpenQuests();
        Assert.False(game.Shows("Collect", under: "Quest1"));
        Assert.False(game.Shows("QuestsCheckmark"));
        game.Tap("Close", under: "QuestsPanel").Frames(20);
        Assert.False(game.Shows("QuestsPanel"));

        // Completed directly, since this test is about what the interface shows and not about how
        // a quest gets done.
        Do(() => Quests.ActiveQuests[0].SetCompleted());
        game.Wait(TimeSpan.FromSeconds(0.3));
        Assert.True(game.Shows("QuestsCheckmark"));
        OpenQuests();
        Assert.True(game.Shows("Collect", under: "Quest1"));
        Assert.False(game.Shows("NotCompleted", under: "Quest1"));
        game.Tap("Collect", under: "Quest1").Wait(TimeSpan.FromSeconds(0.3));
        Assert.False(game.Shows("QuestsCheckmark"));
    }

    [Fact]
    public void A_watched_video_takes_an_hour_off_the_wait_and_four_a_day_are_offered()
    {
        game.Loaded();
        var videos = new Videos();
        // The manager is built and not kept: constructing it inside the run is enough to bring the
        // provider into use.
        Do(() => _ = new AdsManager([videos], null));
        // The delay must outlast the whole test: 200,000 less the hour of 3600 and the day of
        // 86,400 still leaves 110,000 seconds, so the quest is waiting when the offer returns.
        var waiting = Give("boostVans,premium,5,10", delay: 200_000);
        OpenQuests();
        game.Tap("WatchAd", under: "Quest1");
        Assert.InRange(In(() => ClocksEngine.GetClockRemainingTime(waiting.TimerId!)), 196_390, 196_400);

        // Videos broken off early shorten nothing but still count towards the day's four: one
        // watched and three not.
        videos.Watched = false;
        for (var i = 0; i < 3; i++) game.Tap("WatchAd", under: "Quest1").Wait(TimeSpan.FromSeconds(0.3));
        Assert.InRange(In(() => ClocksEngine.GetClockRemainingTime(waiting.TimerId!)), 196_380, 196_400);
        Assert.False(game.Shows("WatchAd", under: "Quest1"));
        Assert.Equal(4, videos.Shown);

        game.Away(TimeSpan.FromDays(1)).Wait(TimeSpan.FromSeconds(0.5));
        Assert.True(game.Shows("WatchAd", under: "Quest1"));
    }

    [Fact]
    public void A_quest_done_behind_another_panel_is_announced_once_that_panel_closes()
    {
        game.Loaded();
        var sounds = new List<string>();
        Do(() => EventManager.AddListener<Velk.PlaySoundEvent>(e => sounds.Add(e.eventId)));
        game.Tap("BakingButton").Frames(20);
        Do(() =>
        {
            // Two quests finish behind the same open panel, yet the test expects a single sound
            // once it closes.
            Quests.ActiveQuests[0].SetCompleted();
            Quests.ActiveQuests[1].SetCompleted();
        });
        game.Wait(TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(Velk.SoundIds.QuestComplete, sounds);
        Do(() => Interface.UIManager.Instance!.CloseAll());
        game.Wait(TimeSpan.FromSeconds(1));
        Assert.Single(sounds, Velk.SoundIds.QuestComplete);
    }

    /// <summary>A video that is always there and, unless told otherwise, watched to its end at once.</summary>
    private sealed class Videos : IAdsProvider
    {
        public bool Watched { get; set; } = true;
        public int Shown { get; private set; }
        public int Priority => 0;
        public void InitProvider() { }
        public void ReInitProvider() { }
        public bool VideoIsLoaded() => true;

        /// <summary>
        /// Answers within the call itself, so the reward or its absence is settled before the tap's
        /// handling returns.
        /// </summary>
        public void ShowVideo(AdsRewardCallBack callback, IReadOnlyDictionary<string, string>? extraData)
        {
            Shown++;
            callback(Watched);
        }
    }
}
