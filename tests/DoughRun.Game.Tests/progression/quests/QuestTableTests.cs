/*
 * Checks how QuestsFactory turns the text of a quest table into numbered quests, and what it logs
 * for rows it cannot read. The first two tests feed it small tables and compare the quests with
 * the errors taken from the fixture. The last one reads the shipped table and holds it against
 * QuestKinds and the sprite files, so a new kind needs a row and a picture as well as code.
 */
using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

public sealed class QuestTableTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_after_the_marker_become_numbered_quests_of_the_first_neighbourhood()
    {
        // A raw string keeps \r as two characters, so the Replace puts in a real carriage return,
        // as a table with Windows line ends would have. The row before the marker is ignored, and
        // the space before Rose Street is trimmed.
        var quests = new QuestsFactory("""
            collectOrders,premium,5,3
            #QUESTS

            bakeryLevel,premium,5,10,reach\r
            oops
            nothing,premium,5
            unlockStreet,chest,0, Rose Street
            """.Replace("\\r", "\r")).Quests;

        Assert.Equal(["bakeryLevel", "unlockStreet"], quests.Select(q => q.Id));
        Assert.Equal([1, 2], quests.Select(q => q.Index));
        Assert.All(quests, q => Assert.Equal(("neighborhood0", 0, false), (q.ForBlockName, q.Delay, q.IsGenerated)));
        Assert.Equal(TargetTypes.reach, Assert.IsType<BakeryLevelQuest>(quests[0]).TargetType);
        Assert.Equal("Rose Street", Assert.IsType<UnlockStreetQuest>(quests[1]).StreetName);
        Assert.Equal(QuestPrizes.chest, quests[1].PrizeType);
        // The blank line and the lone word are passed over silently; the unknown kind is logged
        // with its commas turned into spaces.
        Assert.Equal(["Error reading quest : nothing premium 5"], game.TakeErrors());
    }

    [Theory]
    [InlineData("bakeryLevel,premium,5,10")]
    [InlineData("bakeryLevel,premium,5,10,upwards")]
    [InlineData("collectOrders,gems,5,10")]
    [InlineData("collectOrders,1,5,10")]
    [InlineData("collectOrders,premium,five,10")]
    [InlineData("bakeryTapBoost,premium,5,a lot")]
    [InlineData("unlockStreet,premium,5")]
    public void A_row_of_a_known_kind_that_cannot_be_read_is_logged_and_numbers_no_quest(string bad)
    {
        // The bad row stands before a good one, which must still get number 1: a number is used up
        // by a quest that was read, not by a row. A prize written as the number 1 is refused like
        // an unknown name.
        var quests = new QuestsFactory($"#QUESTS\n{bad}\nbuyVan,premium,5,1").Quests;
        Assert.Equal(1, Assert.Single(quests).Index);
        Assert.StartsWith("Error reading quest : " + string.Join(" ", bad.Split(',').Take(3)), Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void The_shipped_table_has_forty_quests_or_more_of_all_fourteen_kinds_which_all_read()
    {
        var quests = new QuestsFactory(File.ReadAllText(Path.Combine(DoughRun.Testing.Repository.Data, "Quests.csv"))).Quests;
        Assert.True(quests.Count >= 40, $"{quests.Count} quests");
        // Both sides are sorted and compared whole, so a kind without a row fails just as a row of
        // an unexpected kind does.
        Assert.Equal(QuestKinds.ByKey.Keys.Order(), quests.Select(q => q.Id!).Distinct().Order());
        foreach (var kind in QuestSprites.ByKind.Values)
            Assert.True(File.Exists(Path.Combine(DoughRun.Testing.Repository.Data, "sprites", kind + ".svg")), kind);
    }
}
