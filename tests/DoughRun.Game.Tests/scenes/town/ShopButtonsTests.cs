using DoughRun.Game.Tests.Tutorial;
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

/// <summary>
/// The shops' buttons as a start shows the town: apart from each other and from the shops' signs, at the usual zoom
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

    /// <summary>Each shop's round sign, and the buttons over that shop that must leave it whole.</summary>
    public static TheoryData<string, float> Signs() => new()
    {
        { "OrderDesk", 30 }, { "OrderDesk", 60 }, { "OrderDesk", 88 },
        { "Depot", 30 }, { "Depot", 60 }, { "Depot", 88 },
    };

    [Theory]
    [MemberData(nameof(Signs))]
    public void A_shop_s_sign_stands_clear_of_its_buttons(string shop, float size)
    {
        var (sign, buttons) = shop == "OrderDesk" ? (Shops.DeskSign, new[] { "OrdersButton" }) : (Shops.DepotSign, new[] { "VansButton", "VansInUse" });
        var town = game.Loaded();
        using (town.Run.Enter()) Run.Current.Scenes.FindObject("BlockCamera")!.Require<Camera>().OrthographicSize = size;
        town.Frames(2);
        var boxes = buttons.Select(b => (b, TutorialSight.Bounds(town.Find(b)))).ToArray();
        using var scope = town.Run.Enter();
        var camera = Run.Current.Scenes.FindObject("BlockCamera")!.Require<Camera>();
        var building = Run.Current.Scenes.FindObject(shop)!.Transform;
        Vector2 Canvas(Vector3 local)
        {
            var screen = camera.WorldToScreenPoint(building.TransformPoint(local));
            return UiSystem.Current.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        }
        var centre = Canvas(sign);
        var radius = Vector2.Distance(centre, Canvas(sign + new Vector3(0, Shops.SignRadius, 0)));
        var disc = new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);
        // A strip of the town between them, so that a button's shadow and its pressed edge leave the sign whole.
        foreach (var (name, box) in boxes)
            Assert.False(Overlap(box.Inset(-Clearance), disc), $"{name} at {box} comes within {Clearance} of the {shop}'s sign at {disc}");
    }

    /// <summary>Canvas units of the town left between a shop's button and its sign.</summary>
    private const float Clearance = 16;

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}
