/*
 * Checks how the reminder settings are read from a text of headed sections, and what is left when
 * that reading fails. Text builds such a file with its sections in a chosen order, so a test can
 * spoil, swap or drop one. A good text gives a settings object; a bad one gives null and one
 * logged error, while the reminder kinds remain available.
 */
using DoughRun.Services;

namespace DoughRun.Game.Tests.Services.Notifications;

public sealed class LocalNotificationsSettingsTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The banned section comes first and the others follow in the given order. The space and the
    /// carriage return around 10 are there to show that numbers are read despite stray white space.
    /// </summary>
    private static string Text(string banned, string order = "max,between,min") =>
        "#BANNED MOMENTS\n" + banned + "\n" + string.Join("", order.Split(',').Select(s => s switch
        {
            "max" => "#MAX SAFE MOMENTS\n 10 \r\n",
            "between" => "#MIN MOMENTS BETWEEN FIRED NOTIFICATIONS\n4\n",
            _ => "#MIN VALUE FOR BANNED MOMENTS\n5\n",
        }));

    /// <summary>
    /// A comma is what marks the line as a list: "3" and "-" both give no banned slots and no
    /// error, while " 0, 47 \r" gives 0 and 47.
    /// </summary>
    [Theory]
    [InlineData("3,4,46", new[] { 3, 4, 46 })]
    [InlineData("3", new int[0])]
    [InlineData("-", new int[0])]
    [InlineData(" 0, 47 \r", new[] { 0, 47 })]
    public void The_banned_line_is_read_only_when_it_lists_slots_with_commas(string line, int[] slots)
    {
        var settings = LocalNotificationsFactory.ReadSettings(Text(line))!;
        Assert.Equal(slots, settings.BannedMoments);
        Assert.Equal((10, 4, 5), (settings.MaxSafeMoments, settings.MinMomentsBetweenFiredNotifications, settings.MinValueForBannedMoments));
    }

    /// <summary>
    /// The sections must keep their order. With "between" before "max", the maximum is still found,
    /// but no "between" section follows it, so the error names that section and not the maximum.
    /// </summary>
    [Theory]
    [InlineData("3,x", "max,between,min", "#BANNED MOMENTS")]
    [InlineData("3,4", "between,max,min", "#MIN MOMENTS BETWEEN FIRED NOTIFICATIONS")]
    [InlineData("3,4", "max,between", "#MIN VALUE FOR BANNED MOMENTS")]
    public void A_bad_or_missing_section_is_logged_and_leaves_no_settings_but_the_kinds(string line, string order, string section)
    {
        var factory = new LocalNotificationsFactory(Text(line, order));
        Assert.Null(factory.GetSettings());
        Assert.Equal($"Error parsing {section} reading LocalNotificationsFactory", Assert.Single(game.TakeErrors()));
        // The kinds are the same two whether or not the settings could be read.
        Assert.Equal(["Passed24h", "Passed2h"], factory.GetNotifications().Select(n => n.Id));
    }

    /// <summary>
    /// Guards the data file against an edit that breaks the format; its values are not compared.
    /// </summary>
    [Fact]
    public void The_shipped_settings_are_read()
    {
        var shipped = File.ReadAllText(Path.Combine(Testing.Repository.Data, "LocalNotificationsSettings.txt"));
        Assert.NotNull(LocalNotificationsFactory.ReadSettings(shipped));
    }
}
