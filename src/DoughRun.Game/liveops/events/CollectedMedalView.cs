using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>One card of the medal collection: the medal of an event played to its end, or a blank one.</summary>
public static class CollectedMedalView
{
    public const string Name = "CollectedMedal";

    public static SceneObject Build(NeighbourhoodEvent ev, bool played)
    {
        var medal = ev.AwardedMedal;
        var sprite = played ? NeighbourhoodEventsInfo.MedalSprite(medal) : NeighbourhoodEventsInfo.NoMedalSprite;
        var word = played ? NeighbourhoodEventsInfo.GetMedalLocalization(medal) : Localisation.Translate("badge");
        var title = Kit.Text("Title", word + " " + NeighbourhoodEventsInfo.GetName(ev.Name), Theme.TextBody, Theme.White,
            HorizontalAlign.Center, -1, 100, FontWeight.ExtraBold);
        title.Require<Label>().Wrap = true;
        var card = Kit.Element(Name + "_" + ev.Name, 300, 380);
        card.Add(new Image
        {
            Color = played ? NeighbourhoodEventsInfo.GetMedalGradientColor(medal) : Theme.Card,
            EdgeHeight = 8,
            EdgeColor = played ? NeighbourhoodEventsInfo.GetMedalMarginsColor(medal) : Theme.Bar,
            CornerRadius = Theme.CardRadius,
            RaycastTarget = false,
        });
        card.Add(new Column { Padding = new Padding(16, 16, 30, 20), Spacing = 10, StretchCross = true });
        var picture = Kit.Icon("Medal", sprite, 200);
        picture.Get<LayoutElement>()!.PreferredWidth = -1;
        return card.With(picture, title);
    }
}
