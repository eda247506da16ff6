/*
 * Checks the geometry of DeliveryRoute without a town or a van. Move advances by a distance and
 * returns the position, turning back at maxDistance; InLane gives the position shifted sideways
 * for the lane. The tests share an L-shaped route and follow it out, round its far end and home.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class DeliveryRouteTests
{
    /// <summary>
    /// Runs 10 along X and then 20 along Z, 30 in all, so a larger maxDistance reaches past the
    /// last node.
    /// </summary>
    private static DeliveryRoute Corner(float maxDistance = 30) =>
        new() { nodes = [Vector3.Zero, new(10, 0, 0), new(10, 0, 20)], maxDistance = maxDistance };

    /// <summary>
    /// A step that crosses the corner carries its remainder over: 15 is 10 along X and 5 along Z,
    /// and four steps of 4 make 16, ending 6 along Z.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f }, 5, 0)]
    [InlineData(new[] { 15f }, 10, 5)]
    [InlineData(new[] { 4f, 4f, 4f, 4f }, 10, 6)]
    [InlineData(new[] { 29f }, 10, 19)]
    public void A_van_is_always_on_the_route_however_far_one_step_takes_it(float[] steps, float x, float z)
    {
        var route = Corner();
        var at = Vector3.Zero;
        foreach (var step in steps) at = route.Move(step);

        Assert.Equal(new Vector3(x, 0, z), at);
        Assert.Equal(z > 0 ? Vector3.UnitZ : Vector3.UnitX, route.Direction);
    }

    [Fact]
    public void A_far_end_past_the_last_node_goes_on_straight_and_the_way_back_ends_at_the_start()
    {
        // The far end lies 10 beyond the last node, so 35 units out is 25 along Z.
        var route = Corner(maxDistance: 40);
        Assert.Equal(new Vector3(10, 0, 25), route.Move(35));
        Assert.False(route.Delivered);
        route.Move(5);
        Assert.True(route.Delivered);
        Assert.Equal(-Vector3.UnitZ, route.Direction);

        // The way back is also 40 long, so 35 of it leaves the van 5 from the start. The step of 8
        // overshoots that and is held at the start, as are later moves.
        Assert.Equal(new Vector3(5, 0, 0), route.Move(35));
        Assert.Equal(-Vector3.UnitX, route.Direction);
        Assert.False(route.Finished);
        Assert.Equal(Vector3.Zero, route.Move(8));
        Assert.True(route.Finished);
        Assert.Equal(Vector3.Zero, route.Move(3));
    }

    [Fact]
    public void The_lane_is_on_the_right_both_ways_and_turns_the_corner_without_a_jump()
    {
        var route = Corner();
        route.Move(5);
        // Driving towards +X, the right-hand side is -Z. On the way back the same lane lies at +Z.
        Assert.Equal(-2.5f, route.InLane(2.5f).Z);

        var last = route.InLane(2.5f);
        var longest = 0f;
        // The pattern always matches; it only places the Move inside the condition, so Delivered
        // is read after each step.
        while (route.Move(0.25f) is var _ && !route.Delivered)
        {
            var here = route.InLane(2.5f);
            longest = MathF.Max(longest, Vector3.Distance(last, here));
            last = here;
        }
        Assert.True(longest < 0.5f, $"a jump of {longest}");
        // Drives back all but 5 units, which puts the van on the first leg at the point measured
        // on the way out.
        route.Move(route.traveled - 5);
        Assert.Equal(2.5f, route.InLane(2.5f).Z);
    }

    [Fact]
    public void A_copy_shares_the_nodes_and_moves_on_its_own()
    {
        var route = Corner();
        var copy = route.GetCopy();
        copy.Move(12);

        Assert.Same(route.nodes, copy.nodes);
        // The original still has its starting index of -1, so moving the copy did not touch it.
        Assert.Equal(-1, route.index);
        Assert.Equal(12, copy.traveled);
    }
}
