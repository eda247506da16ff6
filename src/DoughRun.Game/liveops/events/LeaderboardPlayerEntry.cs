/*
 * Builds the scene objects for one leaderboard row from a parsed LeaderboardRow. The medal comes
 * from the row's position and decides the badge and the edge colour, while the Own flag decides
 * the name's style, the star, the card colour and the rim. Nothing updates a row later, so a new
 * answer needs new rows.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>One row of the leaderboard tab: the place counted from 1, the name, the score and the place's medal.</summary>
public static class LeaderboardPlayerEntry
{
    public const string Name = "LeaderboardPlayer";

    private static readonly Color32 OwnCard = Theme.Card.Lerp(Color32.White, 0.12f);

    public static SceneObject Build(LeaderboardRow row)
    {
        var medal = row.Medal;
        // Positions in the answer count from 0, so position 0 is written as 1.
        var position = Kit.Text("Position", (row.Position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Theme.TextBody, Theme.White, HorizontalAlign.Center, 90, 70, FontWeight.ExtraBold, outline: 3);
        // Added even without a medal, so the empty 70 wide slot keeps the names of all rows
        // aligned.
        var badge = Kit.Element("Badge", 70, 70);
        if (medal != AwardedMedal.None) badge.Add(new Image { Sprite = NeighbourhoodEventsInfo.MedalSprite(medal), RaycastTarget = false });
        var name = Kit.Text("PlayerName", row.Name, Theme.TextBody, row.Own ? Theme.Premium : Theme.White, HorizontalAlign.Left, -1, 70,
            row.Own ? FontWeight.ExtraBold : FontWeight.Bold);
        var score = Kit.Text("Score", row.Value, Theme.TextBody, Theme.GainYellow, HorizontalAlign.Right, 170, 70, FontWeight.ExtraBold);
        // The player's own row: a star beside the name, a lighter card and a golden rim.
        var own = Kit.Icon("ThisPlayer", "star", 52);
        own.SetActive(row.Own);
        // The name takes the spare width, which pushes the star and score to the right.
        var o = Kit.Row(Name, 96, position, badge, name.Flexible(), own, score);
        o.Require<Row>().Padding = new Padding(16, 16, 0, 0);
        o.Require<Row>().CrossAlign = 0.5f;
        // Without a medal the edge takes the plain card colour.
        var margins = medal == AwardedMedal.None ? Theme.Card : NeighbourhoodEventsInfo.GetMedalGradientColor(medal);
        o.Add(new Image
        {
            Color = row.Own ? OwnCard : Theme.Card,
            EdgeHeight = 6,
            EdgeColor = margins,
            CornerRadius = 24,
            OutlineWidth = row.Own ? 5 : 0,
            OutlineColor = Theme.Premium,
            RaycastTarget = false,
        });
        return o;
    }
}
