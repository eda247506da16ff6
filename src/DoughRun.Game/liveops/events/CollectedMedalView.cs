/*
 * Builds a card from the event's medal and the played flag, which picks the picture, the title's
 * first word and the colours; the event's name ends the title either way.
 */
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
        // An event not played gets the blank picture and the plain badge word, whatever medal its
        // record holds.
        var template = played ? NeighbourhoodEventsInfo.GetMedalTemplate(medal, ev.Name) : NeighbourhoodEventsInfo.NoMedalTemplate;
        var word = played ? NeighbourhoodEventsInfo.GetMedalLocalization(medal) : Localisation.Translate("badge");
        var title = Kit.Text("Title", word + " " + NeighbourhoodEventsInfo.GetName(ev.Name), Theme.TextBody, Theme.White,
            HorizontalAlign.Center, -1, 100, FontWeight.ExtraBold);
        title.Require<Label>().Wrap = true;
        var card = Kit.Element(Name + "_" + ev.Name, 300, 380);
        // The card is its gradient; its thick lower edge is its margins.
        var gradientImg = card.Add(new Image { Color = Theme.Card, EdgeHeight = 8, EdgeColor = Theme.Bar, CornerRadius = Theme.CardRadius, RaycastTarget = false });
        // Otherwise the neutral colours set above stay.
        if (played)
        {
            gradientImg.Color = NeighbourhoodEventsInfo.GetMedalGradientColor(medal);
            gradientImg.EdgeColor = NeighbourhoodEventsInfo.GetMedalMarginsColor(medal);
        }
        card.Add(new Column { Padding = new Padding(16, 16, 30, 20), Spacing = 10, StretchCross = true });
        // Flexible elements on both sides centre the picture, so it has to be added between them.
        var medalTemplateParent = Kit.Row("MedalHolder", 200, Kit.Element("L").Flexible());
        // With no template, or one that returns nothing, the row keeps its 200 height and the
        // title its place.
        if (template?.Invoke() is { } picture) medalTemplateParent.With(picture);
        medalTemplateParent.With(Kit.Element("R").Flexible());
        return card.With(medalTemplateParent, title);
    }
}
