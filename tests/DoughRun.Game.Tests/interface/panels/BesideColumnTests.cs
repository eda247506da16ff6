/*
 * Plays a whole game in a 1920 by 1080 window, wider than the interface's column, and checks
 * whether input beside the column reaches the town. One theory runs the same drag, wheel turn and
 * press once with nothing open and once for each panel, popup or film. The run with nothing open
 * is the control: there the camera must move, the zoom must change and the street popup must
 * appear. In the other runs none of the three may happen.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Interface.Tests;

/// <summary>A window wider than the interface's column: what is open in the column keeps the world beside it out of reach.</summary>
public sealed class BesideColumnTests : IDisposable
{
    private readonly Player game = Player.Start(width: 1920, height: 1080).Loaded().EventsAnnounced();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Enters the game's run for the length of one read, so the static instances used inside
    /// resolve to this game.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    /// <summary>A street's unlock button that stands in the world left of the column, in pixels from the bottom left.</summary>
    private Vector2 ButtonBeside()
    {
        using var scope = game.Run.Enter();
        var ui = UiSystem.Current;
        ui.Layout();
        // Shown world canvases are searched for a button more than 60 pixels left of the column
        // and more than 100 above the bottom edge. First throws when no button stands there, so a
        // changed town layout fails here and not in a later assertion.
        return ui.Canvases.Where(c => c is { Mode: CanvasMode.World, IsShown: true, OnScreen: true })
            .SelectMany(c => c.Owner.GetAllInChildren<Button>())
            .Where(b => b.Owner.Name == "UnlockStreetButton")
            .Select(b => ui.CanvasToScreen(b.Owner.Require<RectTransform>().CanvasCenter))
            .First(at => at.X < ui.Offset.X - 60 && at.Y > 100);
    }

    private (Vector3 At, float Size) CameraNow() => In(() => (Camera.Main!.Transform.Position, Camera.Main.OrthographicSize));

    private void Open(string what)
    {
        switch (what)
        {
            case "BakingPanel":
                game.Tap("BakingButton");
                break;
            case "QuestsPanel":
                game.Tap("QuestsButton");
                break;
            case "SettingsPanel":
                In(() => { UIManager.Instance!.OpenSettings(); return 0; });
                break;
            case "ChestOpenPanel":
                In(() => { EventManager.Raise(new OpenChestEvent(1, [new CashRewardsValues(10)])); return 0; });
                break;
            case "Film":
                In(() => { VideoSpot.Instance!.Play(() => { }, () => { }); return 0; });
                break;
        }
        // Thirty frames let the opening settle, and the check below stops a run in which nothing
        // opened from passing as a blocked one.
        game.Frames(30);
        Assert.True(game.Shows(what));
    }

    [Theory]
    [InlineData("")]
    [InlineData("BakingPanel")]
    [InlineData("QuestsPanel")]
    [InlineData("SettingsPanel")]
    [InlineData("ChestOpenPanel")]
    [InlineData("Film")]
    public void Beside_an_open_panel_no_press_drag_or_wheel_reaches_the_town(string open)
    {
        var free = open.Length == 0;
        var button = ButtonBeside();
        if (!free) Open(open);

        var before = CameraNow();
        game.DragAt(button + new Vector2(0, 60), new Vector2(-120, 0));
        // The expected value is the case itself: with nothing open the position must differ, and
        // with something open it must be exactly equal.
        Assert.Equal(free, CameraNow().At != before.At);
        game.Wheel(2, button + new Vector2(0, 60)).Frames(2);
        Assert.Equal(free, CameraNow().Size != before.Size);

        // The drag and the wheel have moved the button on the screen in the free case, so its
        // place is read again. In the blocked cases the camera stood still and the first point
        // still holds.
        if (free) button = ButtonBeside();
        game.Press(button).Frames(5);
        Assert.Equal(free, game.Shows("StreetPopup"));
    }
}
