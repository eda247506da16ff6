using DoughRun.Interface;

namespace DoughRun.Scenes;

/// <summary>
/// Turns a map into a scene: the sun, the shadow master and the camera; the shared town and each street as merged
/// meshes; the three shops; and, for each street, its routes, parking rows, phone points and button point.
/// <code>
/// Sun, PlaneShadowsMaster
/// CameraManager / BlockCamera
/// Area0                         the neighbourhood, with its Town
///   Town                        ground, roads and all that is shared
///   HQ / Vans, Depot            vans move in the depot's space, which is the world's
///   Bakery (Smoke), OrderDesk
///   Streets / name / Look, Trees, Routes / Route0 / Node0 ...
///   Area1Buttons / PhonePoint0 ...   (OrderPickup_1 and OrderPickup_2 under the first two)
/// Canvas_Neighbourhood / BakeryButtonPoint, OrderDeskButtonPoint, DepotButtonPoint, LockedAreaButton_key ...
/// </code>
/// </summary>
public static partial class TownBuilder
{
    /// <summary>The flattened shadows lie just above the highest flat layer of the ground.</summary>
    public const float ShadowPlane = 0.09f;

    public static Town? Build(Scene scene, TownMap? map)
    {
        var theme = map?.Theme ?? TownTheme.Suburb;
        var lit = new Material("Town", ShaderKind.Lit);
        var shadow = new Material("Shadow", ShaderKind.PlanarShadow) { Color = Color32.Hex("#1B2F3A").WithAlpha(0.27f) };
        var sun = scene.Add("Sun");
        sun.Transform.LocalEuler = theme.Sun;
        sun.Add(new Light { Ambient = theme.Ambient, Color = theme.Light });
        var master = scene.Add("PlaneShadowsMaster");
        master.Add(new PlaneShadowsMaster { lightTransform = sun.Transform, shadowMaterial = shadow, planePosition = new Vector3(0, ShadowPlane, 0) });
        master.Add(new DisplacementShader());
        var cameraManager = scene.Add("CameraManager");
        var camera = new SceneObject("BlockCamera", cameraManager);
        camera.Transform.LocalEuler = new Vector3(42, 58, 0);
        camera.Transform.LocalPosition = map?.Camera.Start ?? new Vector3(-56, 90.95f, -66.4f);
        camera.Add(new Camera { OrthographicSize = map?.Camera.Size ?? 60, Near = 1, Far = 800, Background = theme.Background });
        if (map is not null) CameraRig(cameraManager, camera, map.Camera);
        cameraManager.Add(new CameraManager { blockCamera = camera.Require<Camera>(), vanCamera = VanCamera(cameraManager, theme) });
        if (map is null)
        {
            var ground = scene.Add("Ground");
            ground.Add(new MeshFilter { Mesh = new MeshBuilder().Ground(-300, -300, 300, 300, 0, theme.Grass).Build("Ground") });
            ground.Add(new MeshRenderer { Material = lit });
            return null;
        }
        var area = scene.Add("Area0");
        var town = area.Add(new Town { Map = map });
        var canvas = scene.Add("Canvas_Neighbourhood");
        Shared(area, map, lit, shadow);
        BuildShops(area, canvas, map, lit, shadow);
        var streets = new SceneObject("Streets", area);
        var phones = new SceneObject("Area1Buttons", area);
        foreach (var data in map.Streets) town.Streets.Add(Street(streets, phones, canvas, map, data, lit, shadow));
        var first = town.Streets.Where(s => s.IsStart).SelectMany(s => s.PhonePoints).Take(2).ToArray();
        for (var i = 0; i < first.Length; i++) new SceneObject($"OrderPickup_{i + 1}", first[i]).SetActive(false);
        return town;
    }

    /// <summary>The ground, the roads and every shared item, always in colour.</summary>
    private static void Shared(SceneObject area, TownMap map, Material lit, Material shadow)
    {
        var part = new TownPart("Town", map.Theme, lit, shadow);
        Ground(part.Mesh, map);
        Roads.Add(part.Mesh, part.Mesh, part.Shadow, map);
        foreach (var item in map.Items) TownItems.Add(part, item);
        part.Finish(new SceneObject("Town", area), greyable: false);
    }

    /// <summary>Grass over the whole ground with paler and darker patches, so no stretch of it looks empty.</summary>
    private static void Ground(MeshBuilder b, TownMap map)
    {
        var g = map.Ground;
        b.Ground(g.MinX, g.MinZ, g.MaxX, g.MaxZ, 0, map.Theme.Grass);
        var random = new Random(map.Id.Length * 977 + (int)g.Width);
        var patches = (int)(g.Width * g.Depth / 500);
        for (var i = 0; i < patches; i++)
        {
            var at = new Vector3(g.MinX + (float)random.NextDouble() * g.Width, 0, g.MinZ + (float)random.NextDouble() * g.Depth);
            var color = i % 3 == 0 ? map.Theme.Garden.Lerp(map.Theme.Grass, 0.5f) : map.Theme.GrassAlt;
            var radius = 3 + (float)random.NextDouble() * 6;
            var corners = new Vector3[7];
            for (var k = 0; k < corners.Length; k++)
            {
                var a = (k / 7f + i * 0.13f) * MathF.Tau;
                corners[k] = at + new Vector3(MathF.Cos(a) * radius, 0.01f + i % 7 * 0.001f, MathF.Sin(a) * radius * 0.8f);
            }
            b.Face(corners, Vector3.UnitY, color);
        }
    }
}
