using DoughRun.Scenes;
using DoughRun.Game.Tests.Tutorial;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

/// <summary>
/// The shops' buttons as a start shows the town: apart from each other and from the office's sign, at the usual zoom
/// and drawn back.
/// </summary>
public sealed class ShopButtonsTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(88)]
    public void The_chef_s_phone_s_and_van_s_buttons_do_not_overlap(float size)
    {
        game.Loaded();
        using (game.Run.Enter()) Run.Current.Scenes.FindObject("BlockCamera")!.Require<Camera>().OrthographicSize = size;
        game.Frames(2);
        string[] names = ["BakingButton", "OrdersButton", "VansButton", "VansInUse"];
        var boxes = names.Select(n => TutorialSight.Bounds(game.Find(n))).ToArray();
        for (var i = 0; i < boxes.Length; i++)
            // The ribbon of the vans in use hangs from the van's button's lower edge.
            for (var j = i + 1; j < boxes.Length - (i == 2 ? 1 : 0); j++)
                Assert.False(Overlap(boxes[i], boxes[j]), $"{names[i]} at {boxes[i]} overlaps {names[j]} at {boxes[j]}");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(88)]
    public void The_office_s_telephone_sign_stands_clear_of_the_phone_button(float size)
    {
        var town = game.Loaded();
        using (town.Run.Enter()) Run.Current.Scenes.FindObject("BlockCamera")!.Require<Camera>().OrthographicSize = size;
        town.Frames(2);
        var button = TutorialSight.Bounds(town.Find("OrdersButton"));
        using var scope = town.Run.Enter();
        var camera = Run.Current.Scenes.FindObject("BlockCamera")!.Require<Camera>();
        var desk = Run.Current.Scenes.FindObject("OrderDesk")!.Transform;
        Vector2 Canvas(Vector3 local)
        {
            var screen = camera.WorldToScreenPoint(desk.TransformPoint(local));
            return UiSystem.Current.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        }
        var centre = Canvas(Shops.DeskSign);
        var radius = Vector2.Distance(centre, Canvas(Shops.DeskSign + new Vector3(0, Shops.DeskSignRadius, 0)));
        var sign = new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);
        // A strip of the roof between them, so that the button's shadow and its pressed edge leave the sign whole.
        Assert.False(Overlap(button.Inset(-Clearance), sign), $"the phone button at {button} comes within {Clearance} of the sign at {sign}");
    }

    /// <summary>Canvas units of the town left between the phone button and the office's sign.</summary>
    private const float Clearance = 16;

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}
