using DoughRun.Game.Tests.Tutorial;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

/// <summary>The shops' buttons as a start shows the town: apart from each other, at the usual zoom and drawn back.</summary>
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

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}
