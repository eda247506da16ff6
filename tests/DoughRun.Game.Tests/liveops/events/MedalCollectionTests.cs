/*
 * Compares the cards of the medal panel before and after the events end. Open closes everything
 * and opens the panel anew, and Cards then takes the children of its Medals object in the order
 * shown. Between the two looks the test writes Ended and AwardedMedal straight into the manager's
 * events, so no event has to be played. The expected pictures and colours come from
 * NeighbourhoodEventsInfo and EventLook, the expected titles from Localisation.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>The medal collection: a blank card for each event not yet played, the event's own medal once it has ended.</summary>
public sealed class MedalCollectionTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    /// <summary>
    /// An array of the cards as they stand now; it has to be taken again after the panel is
    /// reopened.
    /// </summary>
    private SceneObject[] Cards() => In(() => game.Find("Medals", under: MedalsPanelLayout.Name).Children.ToArray());

    private void Open()
    {
        // In needs a function with a result, so the block returns a 0 that nobody uses.
        In(() => { UIManager.Instance!.CloseAll(); UIManager.Instance.OpenMedalPanel(); return 0; });
        game.Frames(2);
    }

    [Fact]
    public void Each_event_has_a_blank_card_until_it_ends_then_its_own_medal_in_the_medal_colours()
    {
        game.Loaded().Frames(10);
        Open();
        var cards = Cards();
        // In the order of the manager's list.
        Assert.Equal(["CollectedMedal_Valentines", "CollectedMedal_Easter", "ComingSoonMedal"], cards.Select(c => c.Name));
        var badge = In(() => Localisation.Translate("badge"));
        // Take(2) leaves out the closing ComingSoonMedal card, which belongs to no event.
        foreach (var (card, name) in cards.Take(2).Zip(new[] { "valentinesNeighbourhood", "easterNeighbourhood" }))
        {
            // The title is the translated word for badge, a space and the name of the event's
            // neighbourhood.
            Assert.Equal(badge + " " + In(() => Localisation.Translate(name)), card.Find("Title")!.Require<Label>().Text);
            Assert.Equal(NeighbourhoodEventsInfo.NoMedalSprite, card.Find("Medal")!.Require<Image>().Sprite);
            Assert.Null(card.Find("Emblem"));
        }

        In(() =>
        {
            // Easter ends with no medal on purpose: an event played without success must still
            // look different from one not yet played, with its emblem on the card.
            var easter = NeighbourhoodEventsManager.Instance!.GetEvent("Easter")!;
            (easter.Ended, easter.AwardedMedal) = (true, AwardedMedal.None);
            var valentines = NeighbourhoodEventsManager.Instance.GetEvent("Valentines")!;
            (valentines.Ended, valentines.AwardedMedal) = (true, AwardedMedal.Silver);
            return 0;
        });
        // Opened again because the cards are expected to show the new state only from the next
        // opening.
        Open();
        cards = Cards();
        Assert.Equal("ComingSoonMedal", cards[^1].Name);
        // Valentines stands first, as in the manager's list, so cards[0] is checked for silver and
        // cards[1] for no medal.
        foreach (var (card, medal, emblem) in new[] { (cards[0], AwardedMedal.Silver, EventLook.Valentines.Icon), (cards[1], AwardedMedal.None, EventLook.Easter.Icon) })
        {
            Assert.Equal(NeighbourhoodEventsInfo.MedalSprite(medal), card.Find("Medal")!.Require<Image>().Sprite);
            Assert.Equal(emblem, card.Find("Emblem")!.Require<Image>().Sprite);
            Assert.Equal(NeighbourhoodEventsInfo.GetMedalGradientColor(medal), card.Require<Image>().Color);
            // The card's edge has its own colour for each medal, apart from the fill checked
            // above.
            Assert.Equal(NeighbourhoodEventsInfo.GetMedalMarginsColor(medal), card.Require<Image>().EdgeColor);
        }
    }

    [Fact]
    public void Only_the_two_events_have_medal_pictures()
    {
        Assert.NotNull(NeighbourhoodEventsInfo.GetMedalTemplate(AwardedMedal.Gold, "Easter"));
        Assert.NotNull(NeighbourhoodEventsInfo.GetMedalTemplate(AwardedMedal.Gold, "Valentines"));
        // An unknown event gives null for its picture and an empty string for its name, so a
        // caller has to expect both.
        Assert.Null(NeighbourhoodEventsInfo.GetMedalTemplate(AwardedMedal.Gold, "Winter"));
        Assert.Equal("", In(() => NeighbourhoodEventsInfo.GetEventName("Winter")));
    }
}
