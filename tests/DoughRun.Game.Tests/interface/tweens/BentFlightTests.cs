/*
 * Checks the curved flight path, first as plain geometry through BentPath and then through the two
 * tweens that move objects along it. The geometry tests need no scene; the flight tests run frames
 * of a quarter second, so four frames make a whole flight. Expected points are worked out by hand
 * from the curve's control points.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class BentFlightTests : IDisposable
{
    private const float Frame = 0.25f;
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    public static TheoryData<Vector3, Vector3, float, bool, Vector3> Halfway => new()
    {
        // A level segment bends straight up, or down for a negative bend.
        { new(0, 0, 0), new(400, 0, 0), 0.1f, false, new(200, 20, 0) },
        { new(0, 0, 0), new(400, 0, 0), -0.1f, false, new(200, -20, 0) },
        // A rising segment bends across itself towards smaller x.
        { new(0, 0, 0), new(100, 100, 0), 0.1f, false, new(45, 55, 0) },
        { new(50, 50, 0), new(50, 50, 0), 0.1f, false, new(50, 50, 0) },
        { new(50, 50, 0), new(50, 50, 0), 0.1f, true, new(50, 50, 0) },
        // Control points (-10, 25, 0) and (5, 75, 0).
        { new(0, 0, 0), new(0, 100, 0), 0.1f, true, new(-1.875f, 50, 0) },
    };

    [Theory]
    [MemberData(nameof(Halfway))]
    public void The_path_halfway(Vector3 from, Vector3 to, float offSet, bool s, Vector3 expected) =>
        Near(expected, BentPath.Point(from, to, offSet, s, 0.5f));

    [Fact]
    public void A_segment_away_from_z_zero_leans_its_bend_towards_it()
    {
        var side = BentPath.Side(new Vector3(0, 0, 2000), 1, 1);
        Assert.True(side.Z < 0 && side.X < 0, $"{side}");
    }

    [Fact]
    public void An_interface_flight_bends_up_halfway_and_lands_on_its_end()
    {
        var o = game.Add();
        var rect = o.Add(new RectTransform());
        var tween = o.Add(new UIBezierTween { To = new(400, 0, 0) });
        tween.PlayForward();
        game.Frames(2, Frame);
        Assert.Equal(new Vector2(200, 20), rect.AnchoredPosition);
        game.Frames(2, Frame);
        Assert.Equal(new Vector2(400, 0), rect.AnchoredPosition);
    }

    [Fact]
    public void An_s_flight_swings_to_negative_x_first_and_to_positive_x_after()
    {
        var o = game.Add();
        var tween = o.Add(new BezierTween { From = Vector3.Zero, To = new(0, 100, 0), S = true });
        tween.PlayForward();
        game.Frames(1, Frame);
        // At t 0.25 the control points of the s row above weigh 0.421875 and 0.140625: x =
        // -4.21875 + 0.703125. At t 0.75 the weights swap, which brings x above zero.
        Near(new(-3.515625f, 22.65625f, 0), o.Transform.Position);
        game.Frames(2, Frame);
        Near(new(0.703125f, 77.34375f, 0), o.Transform.Position);
    }
}
