/*
 * Checks TapQuest, a quest that counts events of one type, here NullQuestEvent. It is built from
 * the split fields of a row, without neighbourhood, delay or unique id, and fills its own title
 * texts. StartQuest makes it listen and EndQuest ends that for good, and neither relies on the
 * Started flag. The tests raise events directly, with no quests system around.
 */
using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

/// <summary>The generic tap quest, with no neighbourhood shown: its rules differ from the fourteen kinds'.</summary>
public sealed class TapQuestTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private static TapQuest<NullQuestEvent> Make(string row) => new(row.Split(','));

    /// <summary>
    /// The mark is an "s" in the fifth field, trimmed, and it counts when a sixth field exists,
    /// even an empty one. With five fields, or the "s" in sixth place, the quest is not special.
    /// </summary>
    [Theory]
    [InlineData("tap,premium,5,2.5", 2.5, false)]
    [InlineData("tap,chest,0,3,s,x", 3, true)]
    [InlineData("tap,chest,0,3, s ,", 3, true)]
    [InlineData("tap,chest,0,3,s", 3, false)]
    [InlineData("tap,chest,0,3,x,s", 3, false)]
    public void Its_row_gives_a_decimal_target_and_a_sixth_field_lets_the_fifth_mark_it_special(string row, double target, bool special)
    {
        var quest = Make(row);
        Assert.Equal((target, special), (quest.TargetValue, quest.IsSpecial));
        Assert.Equal(("", 0, false, null), (quest.ForBlockName, quest.Delay, quest.IsGenerated, quest.UniqueId));
    }

    /// <summary>
    /// The value token switches the filling on: without it, the plural token stays in the text as
    /// written. For 1 the plural token becomes nothing, but a short title has no such rule of its
    /// own, hence "1 taps".
    /// </summary>
    [Theory]
    [InlineData(1, "Tap <value> van<s>", "Tap 1 van", "<value> taps", "1 taps")]
    [InlineData(3, "Tap <value> van<s>", "Tap 3 vans", "<value> taps", "3 taps")]
    [InlineData(3, "Tap the van<s>", "Tap the van<s>", "Taps", "Taps")]
    public void Its_titles_fill_their_tokens_only_when_the_text_holds_the_value(int target, string title, string filled, string shortTitle, string shortFilled)
    {
        var quest = Make("tap,premium,5," + target);
        Assert.Equal((filled, shortFilled), (quest.FormatTitle(title), quest.FormatShortTitle(shortTitle)));
    }

    [Fact]
    public void It_counts_every_event_anywhere_and_past_its_target_without_counting_as_started()
    {
        var quest = Make("tap,premium,5,2");
        quest.StartQuest();
        // A second start must not add a second listener, or the three events below would count as
        // six.
        quest.StartQuest();
        Assert.False(quest.Started);
        for (var i = 0; i < 3; i++) EventManager.Raise(new NullQuestEvent());
        Assert.Equal(3, quest.Progress);
        Assert.True(quest.Completed);

        quest.EndQuest();
        // Starting again after the end has no effect, so progress stays at 3.
        quest.StartQuest();
        EventManager.Raise(new NullQuestEvent());
        Assert.Equal(3, quest.Progress);
    }
}
