/*
 * Builds the shipped Uthering Heights map into a scene and checks the result: named objects and
 * their parents, van lanes, parking places, the look of locked streets and the triangle count. The
 * constructor registers and loads the scene, steps two frames and keeps its single Town component,
 * which the tests then read beside the parsed map. One test loads a second scene from text that is
 * no map.
 */
using DoughRun.Scenes;

namespace DoughRun.Game.Tests.Scenes.Town;

public sealed class TownBuilderTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private readonly TownMap map = TownMapReader.Parse(TownMapReaderTests.Shipped, out _)!;
    private readonly DoughRun.Scenes.Town town;

    public TownBuilderTests()
    {
        fixture.Run.Scenes.Register("Town", scene => TownBuilder.Build(scene, map));
        fixture.Run.Scenes.LoadNow("Town");
        fixture.Frames(2);
        town = fixture.Run.Scenes.AllComponents<DoughRun.Scenes.Town>().Single();
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Throws instead of returning null, so a test fails with the missing name, and a bare call to
    /// Find is a check in itself.
    /// </summary>
    private SceneObject Find(string name) => fixture.Run.Scenes.FindObject(name) ?? throw new Xunit.Sdk.XunitException($"No object named {name}.");

    [Fact]
    public void The_objects_the_tutorial_and_the_chain_look_up_stand_under_their_roots()
    {
        var scene = fixture.Run.Scenes.Find("Town")!;
        Assert.Contains(scene.Roots, r => r.Name == "Area0");
        Assert.Contains(scene.Roots, r => r.Name == "CameraManager");
        Assert.Contains(scene.Roots, r => r.Name == "Canvas_Neighbourhood");
        Assert.Equal("CameraManager", Find("BlockCamera").Parent!.Name);
        Assert.NotNull(Find("BlockCamera").Get<Camera>());
        Assert.Equal("Area1Buttons", Find("OrderPickup_1").Parent!.Parent!.Name);
        Assert.Equal("Area1Buttons", Find("OrderPickup_2").Parent!.Parent!.Name);
        Assert.Equal(Vector3.Zero, Find("Vans").Transform.Position);
        Assert.Equal("HQ", Find("Vans").Parent!.Name);
        Assert.NotNull(Find("Bakery").GetInChildren<ParticleSystem>());
        var buttons = Find("Canvas_Neighbourhood").Children.Where(c => c.Name.Contains("LockedAreaButton")).ToList();
        // The starting street needs no purchase, so it has no button and is left out of the count.
        Assert.Equal(town.Streets.Count(s => !s.IsStart), buttons.Count);
        Assert.Equal("LockedAreaButton_street_roseStreet", Find("RoseStreetArrow").Parent!.Name);
        foreach (var name in new[] { "BakeryButtonPoint", "OrderDeskButtonPoint", "DepotButtonPoint" }) Find(name);
    }

    [Fact]
    public void Every_lane_of_every_route_stays_on_the_asphalt_and_starts_at_the_depot()
    {
        // The first route's first point is the reference: each route of each street has to begin
        // at exactly this point.
        var start = town.Streets[0].Routes[0].Centre[0];
        foreach (var street in town.Streets)
        {
            Assert.NotEmpty(street.Routes);
            foreach (var route in street.Routes)
            {
                Assert.Equal(start, route.Centre[0]);
                foreach (var lane in new[] { route.Out, route.Back })
                    for (var i = 1; i < lane.Length; i++)
                        for (var t = 0f; t <= 1; t += 0.05f)
                        {
                            // Checking only the corners would miss a segment that cuts across the
                            // grass, so points are sampled along it, a twentieth of its length
                            // apart.
                            var p = Vector3.Lerp(lane[i - 1], lane[i], t);
                            Assert.True(map.Roads.Any(r => r.Holds(new Vector2(p.X, p.Z), 1.2f)), $"{street.StreetName}: {p} is off the asphalt");
                        }
                // Both lanes are measured against the right-hand side of the way out. A van coming
                // back faces the other way, so its right is the outward left, and its dot product
                // must be negative.
                var firstStep = route.Centre[1] - route.Centre[0];
                Assert.True(Vector3.Dot(route.Out[0] - route.Centre[0], TownRoute.Right(firstStep)) > 2, "the way out keeps right");
                Assert.True(Vector3.Dot(route.Back[0] - route.Centre[0], TownRoute.Right(firstStep)) < -2, "the way back keeps right too");
            }
        }
    }

    [Fact]
    public void The_depot_has_a_place_for_each_van_slot_and_no_two_places_meet()
    {
        // A parking row is kept as a first place, a step and a count. A count of 3 gives First,
        // First + Step and First + 2 * Step.
        var places = town.Streets.SelectMany(s => s.Parking.SelectMany(p => Enumerable.Range(0, p.Count).Select(i => p.First + p.Step * i))).ToList();
        Assert.Equal(14, places.Count);
        // The inner loop starts after i, so each pair is measured once: 14 places make 91 pairs.
        for (var i = 0; i < places.Count; i++)
            for (var j = i + 1; j < places.Count; j++)
                Assert.True(Vector3.Distance(places[i], places[j]) > 3, $"places {i} and {j} overlap");
    }

    [Fact]
    public void A_locked_street_is_grey_until_it_is_bought()
    {
        var rose = town.Street("Rose Street")!;
        var filter = rose.Owner.Child("Look")!.Get<MeshFilter>()!;
        Assert.False(rose.Look.Unlocked);
        // Held from before the purchase, so that NotSame below can show that the filter got
        // another mesh.
        var grey = filter.Mesh!;
        // Grey is judged by red and blue alone, which may differ by 14 at most; once unlocked,
        // some colour must differ by more than 60.
        Assert.All(grey.Colors, c => Assert.True(Math.Abs(c.R - c.B) <= 14, $"{c} is not grey"));
        // No frame is stepped after this, so the new mesh has to be in place as soon as the
        // property is set.
        rose.Look.Unlocked = true;
        Assert.NotSame(grey, filter.Mesh);
        Assert.Contains(filter.Mesh!.Colors, c => Math.Abs(c.R - c.B) > 60);
        Assert.True(town.Streets.Single(s => s.IsStart).Look.Unlocked);
    }

    [Fact]
    public void The_whole_town_stays_within_the_frame_budget_of_the_software_renderer()
    {
        var triangles = RenderList.Current.Renderers.Sum(r => r.Drawn.Mesh?.TriangleCount ?? 0);
        Assert.InRange(triangles, 40_000, 150_000);
    }

    [Fact]
    public void A_bad_map_still_gives_a_scene_with_a_camera_and_ground()
    {
        // The text has no header, so the parser gives null, and Build has to make its camera and
        // ground without a map.
        fixture.Run.Scenes.Register("Broken", scene => TownBuilder.Build(scene, TownMapReader.Parse("nonsense", out _)));
        var scene = fixture.Run.Scenes.LoadNow("Broken");
        Assert.NotNull(scene.Find("BlockCamera"));
        Assert.NotNull(scene.Find("Ground"));
    }
}
