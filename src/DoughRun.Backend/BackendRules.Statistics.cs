/*
 * Stores players' statistics and reads them back as a ranked window. UpdateStatistics checks the
 * whole request before it opens a transaction, then writes one row per player and name.
 * LeaderboardAround ranks the rows of one name, finds the position of the chosen player and
 * returns the lines around it. The time written with each value matters to the reader, as it
 * decides the order among equal values.
 */
using System.Text.Json.Nodes;

namespace DoughRun.Backend;

public sealed partial class BackendRules
{
    private const int MaxStatistics = 20;

    /// <summary>Each statistic takes the value last sent.</summary>
    private JsonObject UpdateStatistics(string player, JsonObject request)
    {
        var values = new List<(string Name, long Value)>();
        foreach (var (name, node) in OptionalObject(request, "statistics"))
        {
            if (name.Length is 0 or > BackendLimits.MaxKey) throw BackendError.Malformed($"A statistic's name must hold 1 to {BackendLimits.MaxKey} characters.");
            // Only a JSON number that fits an int passes: 1.5, "5", null and 3000000000 are
            // refused.
            var value = node is JsonValue v && v.TryGetValue<int>(out var n) ? n : throw BackendError.Malformed($"'{name}' must be a whole number.");
            values.Add((name, value));
        }
        if (values.Count > MaxStatistics) throw BackendError.Malformed($"An update may hold at most {MaxStatistics} statistics.");
        store.InTransaction(t =>
        {
            // The time is renewed even when the value stays the same, so sending an equal value
            // again can move the player behind others who share it.
            foreach (var (name, value) in values)
                t.Execute("""
                    INSERT INTO statistics (player_id, name, value, updated) VALUES ($id, $name, $value, $now)
                    ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value, updated = excluded.updated
                    """, ("$id", player), ("$name", name), ("$value", value), ("$now", Now));
            return 0;
        });
        return [];
    }

    /// <summary>
    /// The players who have the statistic, highest first (an earlier value first among equals), in a window around
    /// the player; a player without a value sees the top. Positions count from 0. Only real players are listed.
    /// </summary>
    private JsonObject LeaderboardAround(string player, JsonObject request)
    {
        var statistic = RequiredText(request, "statistic", 1, BackendLimits.MaxKey);
        // Any player's window may be read: a leaderboard shows only names and values.
        var around = request["playerId"] is JsonValue who && who.TryGetValue<string>(out var other) ? other : player;
        // A missing or unreadable count gives 10; other counts are clamped, so 0 becomes 1 and 500
        // becomes 100.
        var count = request["count"] is JsonValue v && v.TryGetValue<int>(out var n) ? Math.Clamp(n, 1, BackendLimits.MaxLeaderboard) : BackendLimits.DefaultLeaderboard;
        var entries = store.InTransaction(t =>
        {
            // ROW_NUMBER starts at 1, hence the subtraction. The times are UTC texts of fixed
            // width in the "o" format, so sorting them as text sorts them by time. The player id
            // settles the last ties, which gives both queries below the same positions.
            const string Ranked = """
                WITH ranked AS (
                  SELECT s.player_id, p.display_name, s.value,
                         ROW_NUMBER() OVER (ORDER BY s.value DESC, s.updated, s.player_id) - 1 AS position
                  FROM statistics s JOIN players p ON p.id = s.player_id WHERE s.name = $name)
                """;
            // SQLite hands integers back as long. A player without a row gives null, which becomes
            // −1 and leads to the top of the board.
            var own = t.Scalar(Ranked + " SELECT position FROM ranked WHERE player_id = $id", ("$name", statistic), ("$id", around)) is long p ? p : -1;
            // With count 10, position 7 starts the window at 2 and shows 2 to 11, while position 3
            // would start at −2 and is held at 0. Near the end of the board the answer is shorter
            // than count, as the start is not moved up to fill it.
            var first = own < 0 ? 0 : Math.Max(0, own - count / 2);
            return t.Rows(Ranked + " SELECT position, player_id, display_name, value FROM ranked WHERE position >= $first ORDER BY position LIMIT $count",
                r => new JsonObject
                {
                    ["position"] = r.GetInt64(0),
                    ["playerId"] = r.GetString(1),
                    ["displayName"] = r.GetString(2),
                    ["value"] = r.GetInt64(3),
                }, ("$name", statistic), ("$first", first), ("$count", count));
        });
        return new JsonObject { ["entries"] = new JsonArray([.. entries]) };
    }
}
