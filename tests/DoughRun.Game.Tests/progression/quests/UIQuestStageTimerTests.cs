/*
 * Checks how the stage timer widget picks one of three looks from two flags, locked and no more
 * quests. UpdateVisuals sets the state, the visible object and the timer text together, while
 * UpdateState changes the state alone. Each test builds its own widget under a canvas.
 */
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

public sealed class UIQuestStageTimerTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private UIQuestStageTimer Timer()
    {
        var o = UIQuestStageTimer.Build();
        o.SetParent(game.Add("Canvas"));
        return o.Require<UIQuestStageTimer>();
    }

    [Theory]
    [InlineData(true, false, QuestStageTimerState.Locked, "Locked")]
    [InlineData(false, false, QuestStageTimerState.Unlocked, "Unlocked")]
    [InlineData(true, true, QuestStageTimerState.NoMoreQuests, "NoMoreQuests")]
    [InlineData(false, true, QuestStageTimerState.NoMoreQuests, "NoMoreQuests")]
    public void One_look_shows_no_more_quests_before_a_lock_and_carries_the_timer(bool locked, bool noMoreQuests, QuestStageTimerState state, string shown)
    {
        var timer = Timer();
        // Starts from the opposite flags, which give a different look in all four cases, so the
        // next call has to switch the old look off as well as the new one on.
        timer.UpdateVisuals(!locked, "9m 59s", !noMoreQuests);

        timer.UpdateVisuals(locked, "4m 05s", noMoreQuests);

        Assert.Equal(state, timer.CurrentVisualState);
        var looks = new[] { timer.lockedObject, timer.unlockedObject, timer.noMoreMissionsObject };
        Assert.Equal([shown], looks.Where(l => l.ActiveSelf).Select(l => l.Name));
        var label = state == QuestStageTimerState.Locked ? timer.locked_TimerText : timer.unlocked_TimerText;
        // The look for no more quests has no timer text to compare.
        if (state != QuestStageTimerState.NoMoreQuests) Assert.Equal("4m 05s", label.Text);
    }

    [Fact]
    public void Setting_the_state_alone_leaves_the_look()
    {
        var timer = Timer();
        timer.UpdateVisuals(true, "1m", false);
        // The state moves on, but the locked object stays visible until the visuals are updated.
        timer.UpdateState(false, true);
        Assert.Equal(QuestStageTimerState.NoMoreQuests, timer.CurrentVisualState);
        Assert.True(timer.lockedObject.ActiveSelf && !timer.noMoreMissionsObject.ActiveSelf);
    }
}
