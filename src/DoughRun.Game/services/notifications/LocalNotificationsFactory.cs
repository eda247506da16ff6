using System.Globalization;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>Reads the reminder settings that ship with the game and makes the reminder kinds, by priority.</summary>
public sealed class LocalNotificationsFactory
{
    public const string ResourcePath = "LocalNotificationsSettings";

    private readonly List<LocalNotificationBase> notifications;
    private readonly LocalNotificationsSettings? settings;

    public LocalNotificationsFactory(string text)
    {
        settings = ReadSettings(text);
        notifications = [new LNPassed2h("Passed2h", 0), new LNPassed24h("Passed24h", 0)];
        // Equal priorities keep no order of their own; the later kind comes first, as the reminders always have.
        notifications = [.. notifications.Select((n, i) => (n, i)).OrderBy(p => p.n.Priority).ThenByDescending(p => p.i).Select(p => p.n)];
    }

    public LocalNotificationBase[] GetNotifications() => [.. notifications];

    /// <summary>None when the text could not be read.</summary>
    public LocalNotificationsSettings? GetSettings() => settings;

    /// <summary>Four sections in this order, each a marker line and one value line; the search only moves forward.</summary>
    public static LocalNotificationsSettings? ReadSettings(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var at = CSVUtils.JumpToReadIndex(lines, 0, "#BANNED MOMENTS");
        if (at >= lines.Length) return Fail("#BANNED MOMENTS");
        List<int> banned = [];
        if (lines[at].Contains(','))
            foreach (var part in lines[at].Split(','))
            {
                if (!TryNumber(part, out var slot)) return Fail("#BANNED MOMENTS");
                banned.Add(slot);
            }
        if (!TryRead(lines, ref at, "#MAX SAFE MOMENTS", out var maxSafe)) return Fail("#MAX SAFE MOMENTS");
        if (!TryRead(lines, ref at, "#MIN MOMENTS BETWEEN FIRED NOTIFICATIONS", out var between)) return Fail("#MIN MOMENTS BETWEEN FIRED NOTIFICATIONS");
        if (!TryRead(lines, ref at, "#MIN VALUE FOR BANNED MOMENTS", out var minBanned)) return Fail("#MIN VALUE FOR BANNED MOMENTS");
        return new LocalNotificationsSettings([.. banned], maxSafe, between, minBanned);
    }

    private static bool TryRead(string[] lines, ref int at, string marker, out int value)
    {
        at = CSVUtils.JumpToReadIndex(lines, at, marker);
        value = 0;
        return at < lines.Length && TryNumber(lines[at], out value);
    }

    private static bool TryNumber(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static LocalNotificationsSettings? Fail(string section)
    {
        Log.Error($"Error parsing {section} reading LocalNotificationsFactory");
        return null;
    }
}
