using DoughRun.Testing;

namespace DoughRun.Interface.Tests;

/// <summary>A tag standing in the town fades while it stands under the bottom bar, takes no tap there, and comes back clear of it.</summary>
public sealed class TagsUnderBarsTests : IDisposable
{
    private readonly Player game = Player.Start().Loaded().EventsAnnounced();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_street_tag_under_the_bottom_bar_fades_and_takes_no_tap_and_shows_again_once_clear()
    {
        SceneObject tag;
        Vector3 home;
        Vector2 gap;
        using (game.Run.Enter())
        {
            var ui = UiSystem.Current;
            ui.Layout();
            tag = ui.Canvases.First(c => c is { Mode: CanvasMode.World, IsShown: true, OnScreen: true } && c.Owner.Name == "UnlockStreetCanvas").Owner;
            home = tag.Transform.Position;
            // Between the middle tiles of the bar, where the town shows through.
            gap = game.Find("BottomBar").Require<RectTransform>().CanvasCenter;
            tag.Transform.Position = Camera.Main!.GroundPoint(ui.CanvasToScreen(gap), home.Y);
        }
        game.Frames(40);
        using (game.Run.Enter())
        {
            Assert.False(UiSystem.Current.HitTest(gap)?.IsBelow(tag) ?? false);
            Assert.Equal(0, Face(tag).Alpha, 3);
            tag.Transform.Position = home;
        }
        game.Frames(40);
        using (game.Run.Enter()) Assert.Equal(1, Face(tag).Alpha, 3);
    }

    private static CanvasGroup Face(SceneObject tag) => tag.Find("UnlockStreetButton")!.Require<CanvasGroup>();
}
