/*
 * Registers the second neighbourhood as a scene and gives the tour its stops there. The registered
 * callback builds the town from its map and attaches it to the town chain only if the build gave
 * one. The tour stops rely on oaks-load having run first, since they look up streets, limits and
 * camera in the loaded scenes. Most of them then move the camera through Look.
 */
using DoughRun.Game;

namespace DoughRun.Scenes;

/// <summary>Sheyenne Oaks, the second neighbourhood: its map built by the town builder, and the tour's views of it.</summary>
public static class SheyenneScene
{
    public const string Name = "Neighbourhood_1";
    public const string MapPath = "maps/sheyenne-oaks";

    public static readonly TownChain.Identity Identity = new("neighborhood1", "Sheyenne Oaks", Name);

    public static void Register(SceneManager scenes) => scenes.Register(Name, scene =>
    {
        if (TownBuilder.Build(scene, TownMapReader.Load(MapPath)) is { } town) TownChain.Attach(scene, town, Identity);
    });

    /// <summary>Loads the neighbourhood on its own, as a switch from the city does, and looks round it.</summary>
    public static void AddTourStops()
    {
        Tour.Add("oaks-load", () =>
        {
            // The array is a copy, so that unloading cannot disturb the list being walked.
            foreach (var scene in Run.Current.Scenes.Loaded.ToArray()) Run.Current.Scenes.UnloadAsync(scene.Name);
            Run.Current.Scenes.LoadAsync(Name);
        }, 60);
        Tour.Add("oaks-start", () => { }, 20);
        Tour.Add("oaks-streets-bought", () =>
        {
            // This swaps the streets' meshes to their coloured ones; it does not go through a
            // purchase.
            foreach (var street in Run.Current.Scenes.AllComponents<TownStreet>()) street.Look.Unlocked = true;
            Look(TownScene.LookingAt(new Vector2(40, -10)), 70);
        }, 30);
        Tour.Add("oaks-lake", () => Look(TownScene.LookingAt(new Vector2(160, -95)), 50), 30);
        Tour.Add("oaks-sawmill-close", () => Look(TownScene.LookingAt(new Vector2(180, -8)), 30), 30);
        Tour.Add("oaks-lodge", () => Look(TownScene.LookingAt(new Vector2(-30, -75)), 45), 30);
        foreach (var (x, z) in new[] { (0, 1), (1, 0), (0, 0), (1, 1) }) Tour.Add($"oaks-limit-{x}{z}", () => AtLimit(x, z), 30);
    }

    /// <summary>At the widest zoom, the view pushed into one corner of the camera's limits.</summary>
    internal static void AtLimit(int high_x, int high_z)
    {
        // A 1 picks the high end of an axis and any other value the low end. Without a town or a
        // camera the view stays as it is.
        if (Run.Current.Scenes.AllComponents<Town>().FirstOrDefault()?.Map.Camera is not { } limits) return;
        if (Look(TownScene.LookingAt(Vector2.Zero), 88) is not { } camera) return;
        // The camera must be placed and sized before this, as the rays depend on both. They find
        // where the view's four corners meet the ground; the view is turned, so any corner may be
        // the outermost.
        var corners = new[] { new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0), new Vector2(1, 1) }.Select(v =>
        {
            var ray = camera.ViewportPointToRay(v);
            ray.Hits(new Plane(Vector3.UnitY, 0), out var distance);
            return ray.At(distance);
        }).ToArray();
        // With a bottom of -50, a height of 200 and a tolerance of 10, x runs from -50 to 160.
        var (minX, maxX) = (limits.HardLimitBottomX, limits.HardLimitBottomX + limits.Height + limits.Tolerance);
        var (minZ, maxZ) = (limits.HardLimitLeftZ - limits.Tolerance / 2 - limits.Length, limits.HardLimitLeftZ);
        // Moving the camera level moves its ground corners by the same amount: with the limit at
        // 160 and the furthest corner at 120, dx is 40.
        var dx = high_x == 1 ? maxX - corners.Max(c => c.X) : minX - corners.Min(c => c.X);
        var dz = high_z == 1 ? maxZ - corners.Max(c => c.Z) : minZ - corners.Min(c => c.Z);
        camera.Transform.Position += new Vector3(dx, 0, dz);
    }

    internal static Camera? Look(Vector3 position, float size)
    {
        // Gives null when the object or its camera is missing, and then changes nothing.
        if (Run.Current.Scenes.FindObject("BlockCamera") is not { } o || o.Get<Camera>() is not { } camera) return null;
        o.Transform.LocalPosition = position;
        camera.OrthographicSize = size;
        return camera;
    }
}
