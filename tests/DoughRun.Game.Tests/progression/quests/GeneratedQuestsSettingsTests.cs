/*
 * Checks the settings for generated quests: reading them from lines of id, lowest, highest and
 * step, and drawing values that sit on the steps. The fixture collects logged errors, which the
 * tests take and compare.
 */
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

public sealed class GeneratedQuestsSettingsTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With step 10, 45 lies halfway and goes down to 40, while 46 goes up to 50. Step 1 leaves a
    /// value as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 10)]
    [InlineData(7, 5, 5)]
    [InlineData(8, 5, 10)]
    [InlineData(45, 10, 40)]
    [InlineData(46, 10, 50)]
    [InlineData(3, 1, 3)]
    public void A_drawn_value_moves_to_the_nearest_step_a_half_going_down(int drawn, int step, int value) =>
        Assert.Equal(value, new QuestSettings("x", 0, 0, step).Snap(drawn));

    [Fact]
    public void Draws_stay_on_the_steps_of_the_range()
    {
        var settings = new QuestSettings("x", 10, 30, 5);
        var seen = Enumerable.Range(0, 200).Select(_ => settings.GetRandomValue()).ToHashSet();
        // A subset, as random draws need not hit all five values.
        Assert.Subset(new HashSet<int> { 10, 15, 20, 25, 30 }, seen);
    }

    [Fact]
    public void Lines_that_cannot_be_read_or_step_below_one_are_logged_and_skipped()
    {
        var settings = new GeneratedQuestsSettings();
        // Mixes both line endings. The first buyVan line has step 0 and is dropped, so the later
        // one with step 1 is kept.
        settings.ReadSettings("premium,5,20,5\r\nbuyVan,1,2,0\nboostVans,ten,20,5\nshort,1,2\nbuyVan,1,2,1\n");
        Assert.Equal(["premium", "buyVan"], settings.questsSettings.Select(s => s.QuestId));
        Assert.Equal(2, game.TakeErrors().Count);
        // An unknown id gives settings that draw 0 and logs an error, so callers get no null.
        Assert.Equal(0, settings.GetSettingsForQuest("questsDelay").GetRandomValue());
        Assert.Equal(["No quest settings for id : questsDelay"], game.TakeErrors());
    }
}
