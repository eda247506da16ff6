using System.Text;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// One line of a leaderboard as the game passes it on: "position;name;value", and ";THIS" on the player's own. A name
/// can neither add a field nor carry a text tag, and it is kept short.
/// </summary>
public static class LeaderboardLine
{
    public const int MaxNameLength = 24;

    public static string Of(int position, string name, int value, bool own) =>
        PlayFabServices.Invariant(position) + ";" + Clean(name) + ";" + value.T() + (own ? ";THIS" : "");

    /// <summary>Drops separators, tag brackets and control characters, then trims and shortens.</summary>
    public static string Clean(string name)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var c in name)
            if (c is not (';' or '<' or '>') && !char.IsControl(c) && !char.IsSurrogate(c)) kept.Append(c);
        var text = kept.ToString().Trim();
        return text.Length <= MaxNameLength ? text : text[..MaxNameLength].TrimEnd();
    }
}
