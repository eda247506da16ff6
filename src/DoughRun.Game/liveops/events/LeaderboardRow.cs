using System.Globalization;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>One line of a leaderboard answer, "position;name;value", with a fourth field on the player's own.</summary>
public sealed record LeaderboardRow(int Position, string Name, string Value, bool Own)
{
    public AwardedMedal Medal => EasterEvent.GetBadgeForPos(Position);

    public static bool IsOwn(string line) => line.Split(';').Length == 4;

    /// <summary>None for a line whose position is not a whole number.</summary>
    public static LeaderboardRow? Parse(string line)
    {
        var fields = line.Split(';');
        if (fields.Length < 3 || !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var position)) return null;
        return new LeaderboardRow(position, fields[1], fields[2], fields.Length == 4);
    }
}
