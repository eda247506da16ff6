using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>One row of the leaderboard tab: the place counted from 1, the name, the score and the place's medal.</summary>
public static class LeaderboardPlayerEntry
{
    public const string Name = "LeaderboardPlayer";

    public static SceneObject Build(LeaderboardRow row)
    {
        var medal = row.Medal;
        var position = Kit.Text("Position", (row.Position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Theme.TextBody, Theme.White, HorizontalAlign.Center, 90, 70, FontWeight.ExtraBold, outline: 3);
        var badge = Kit.Element("Badge", 70, 70);
        if (medal != AwardedMedal.None) badge.Add(new Image { Sprite = NeighbourhoodEventsInfo.MedalSprite(medal), RaycastTarget = false });
        var name = Kit.Text("PlayerName", row.Name, Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 70);
        var score = Kit.Text("Score", row.Value, Theme.TextBody, Theme.GainYellow, HorizontalAlign.Right, 170, 70, FontWeight.ExtraBold);
        var o = Kit.Row(Name, 96, position, badge, name.Flexible(), score);
        o.Require<Row>().Padding = new Padding(16, 16, 0, 0);
        o.Require<Row>().CrossAlign = 0.5f;
        var margins = medal == AwardedMedal.None ? Theme.Card : NeighbourhoodEventsInfo.GetMedalGradientColor(medal);
        o.Add(new Image { Color = Theme.Card, EdgeHeight = 6, EdgeColor = margins, CornerRadius = 24, RaycastTarget = false });
        if (row.Own)
        {
            var own = Kit.Element("ThisPlayer");
            own.Add(new Image { Color = Color32.Clear, EdgeHeight = 0, CornerRadius = 24, OutlineWidth = 5, OutlineColor = Theme.Premium, RaycastTarget = false });
            own.Add(new LayoutElement { IgnoreLayout = true });
            o.With(own);
        }
        return o;
    }
}
