/*
 * Shows the event's button in a loaded game whose announcements are over, then measures the
 * caption against the picture behind it, by colour and by position.
 */
using DoughRun.LiveOps;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>The event's round button over the town: what its caption says stands on a dark pill, not on the streets.</summary>
public sealed class EventButtonTests : IDisposable
{
    private readonly Player game = Player.Start().Loaded().EventsAnnounced();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_call_to_start_under_the_event_s_button_stands_on_a_dark_pill_that_holds_it()
    {
        using (game.Run.Enter()) EventPanel.For("Easter")!.ShowEventButton();
        game.Frames(2);
        using (game.Run.Enter())
        {
            var clock = game.Get<Label>("Clock", under: "EasterEventButton");
            Assert.Equal("Start", clock.Text);
            var backing = clock.Owner.Parent!;
            // The caption must sit in an object of its own inside the button, or the button's
            // picture would pass for the pill.
            Assert.NotEqual("EasterEventButton", backing.Name);
            var pill = backing.Require<Image>();
            Assert.True(pill.Color.Alpha >= 0.85f, $"the pill's alpha {pill.Color.Alpha} lets the streets through");
            // The three channels together stay below 240, an average under 80 each.
            Assert.True(pill.Color.R + pill.Color.G + pill.Color.B < 3 * 80, $"the pill {pill.Color} is not dark under white words");
            var words = clock.Owner.Require<RectTransform>();
            var under = backing.Require<RectTransform>();
            // Two opposite corners are enough for an upright rectangle; both go through canvas
            // space, since each rectangle has its own coordinates.
            foreach (var corner in new[] { words.Rect.Min, words.Rect.Min + words.Rect.Size })
                Assert.True(under.ContainsCanvasPoint(words.CanvasPoint(corner)), $"the caption's corner {corner} stands off its pill");
        }
    }
}
