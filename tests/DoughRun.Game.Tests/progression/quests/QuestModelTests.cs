/*
 * Checks a single quest outside the quests system: its delay clock, its progress text and
 * percentage, and its saved form. Each test makes a quest from a table row through QuestRows and
 * calls it directly, then reads the result from the quest or from ClocksEngine, where the delay
 * clock lives under the quest's TimerId. StartDelay has to come before a test moves that clock on.
 * Progress is set by way of the save format, through the nested Progressed helper.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Progression.Quests;

public sealed class QuestModelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own
    /// fixture and disposes it at the end.
    /// </summary>
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A clock that was never registered counts as run out, so the last case is due at once despite
    /// its delay of 60. With the clock registered, 59 seconds passed is not enough and 60 is.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, true)]
    [InlineData(60, true, 60, true)]
    [InlineData(60, true, 59, false)]
    [InlineData(60, false, 0, true)]
    public void A_quest_is_due_once_its_delay_clock_has_run_out_or_when_it_has_none(int delay, bool registered, int passed, bool due)
    {
        var quest = QuestRows.Make("collectOrders,premium,5,3", delay: delay);
        if (registered) quest.StartDelay();
        if (passed > 0) ClocksEngine.AddClockPassedTime(quest.TimerId!, passed);
        Assert.Equal(due, quest.TimerFinished());
    }

    [Fact]
    public void The_delay_clock_is_registered_once_and_never_for_a_started_quest()
    {
        var quest = QuestRows.Make("collectOrders,premium,5,3", delay: 60);
        quest.StartDelay();
        quest.StartDelay();
        Assert.Single(ClocksEngine.GetClocksWithPartialId(quest.TimerId!));
        Assert.Matches("^Quest_[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", quest.TimerId);

        // Starting the quest before its delay turns the later StartDelay into a no-op, so no clock
        // appears under its TimerId.
        var started = QuestRows.Make("collectOrders,premium,5,3", delay: 60);
        started.StartQuest();
        started.StartDelay();
        Assert.False(ClocksEngine.CheckClockId(started.TimerId!));
        started.Disable();
    }

    [Fact]
    public void A_video_takes_an_hour_off_the_delay_and_the_clock_goes_with_the_quest()
    {
        var quest = QuestRows.Make("collectOrders,premium,5,3", delay: 5000);
        quest.StartDelay();
        quest.ReduceDelay(3600);
        // 5000 - 3600 leaves 1400 seconds, which is 23 * 60 + 20 and so reads as 23m 20s.
        Assert.Equal(1400, ClocksEngine.GetClockRemainingTime(quest.TimerId!));
        Assert.Equal("23m 20s", quest.TimerLeft().TrimEnd());
        quest.DeleteDelayClock();
        Assert.False(ClocksEngine.CheckClockId(quest.TimerId!));
        Assert.Equal("---", quest.TimerLeft());
    }

    /// <summary>
    /// The text caps progress at the target but the percentage does not: 7 of 5 reads 5/5 yet gives
    /// 140. Times drop the part second, so 75.9 reads 1m 15s. For 7.46 against 7.456 the expected
    /// 100 is not the raw ratio, which would be about 100.05.
    /// </summary>
    [Theory]
    [InlineData("collectOrders,premium,5,5", 7, "5/5", 140f)]
    [InlineData("collectOrders,premium,5,10", 2.5, "2.5/10", 25f)]
    [InlineData("bakeryTapBoost,premium,5,2.25", 2.14, "2.1/2.2", 95.11111f)]
    [InlineData("bakeryTapBoostTime,premium,5,7.456", 7.46, "7.46s/7.46s", 100f)]
    [InlineData("bakeryBoostTimer,premium,5,150", 75.9, "1m 15s/2m 30s", 50.6f)]
    public void Progress_reads_the_smaller_of_progress_and_target_over_the_target(string row, double progress, string text, float percent)
    {
        var quest = new Progressed(QuestRows.Make(row), progress).Quest;
        Assert.Equal(text, quest.ProgressFormatted);
        Assert.Equal(percent, quest.ProgressPercentage, 3);
    }

    [Fact]
    public void A_saved_quest_carries_its_kind_s_class_and_own_fields_but_not_its_completion_test()
    {
        var json = System.Text.Json.Nodes.JsonNode.Parse(SaveJson.Serialize(new QuestsData
        {
            activeQuests = [QuestRows.Make("unlockStreet,chest,0,Rose Street"), QuestRows.Make("bakeryLevel,premium,5,10,reach")],
        }))!["activeQuests"]!.AsArray();
        Assert.Equal(("UnlockStreetQuest", "Rose Street"), ((string?)json[0]!["$type"], (string?)json[0]!["streetName"]));
        Assert.Equal(("BakeryLevelQuest", "reach", "premium"), ((string?)json[1]!["$type"], (string?)json[1]!["targetType"], (string?)json[1]!["PrizeType"]));
        // The indexer gives null for a missing key, so this holds when IsCompleted is left out of
        // the JSON.
        Assert.All(json, q => Assert.Null(q!["IsCompleted"]));
    }

    /// <summary>Moves a quest's progress the way a restored save would: by its saved value.</summary>
    private sealed class Progressed
    {
        public Progressed(BaseQuest quest, double progress)
        {
            // The replacement is textual, so it needs a quest whose progress is still 0 and a
            // serializer that writes no space after the colon. The invariant culture keeps 2.5
            // from becoming "2,5", which would break the JSON.
            var json = SaveJson.Serialize(new QuestsData { activeQuests = [quest] })
                .Replace("\"Progress\":0", "\"Progress\":" + progress.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // This is a new object read back from the save, not the quest that was passed in.
            Quest = SaveJson.Deserialize<QuestsData>(json)!.activeQuests![0];
        }

        public BaseQuest Quest { get; }
    }
}
