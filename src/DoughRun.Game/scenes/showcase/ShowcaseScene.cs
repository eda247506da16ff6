/*
 * Builds the showcase scene in code and registers it under a name, so that the scene manager can
 * run Build on demand. Build makes the world first (light, camera, shadow master, street mesh,
 * then buildings and props through Place) and then the widgets on top. AddTourStops adds a
 * scripted walk that reloads the scene and drives the bakery sheet through its Hide and Show.
 * Models placed here share one lit material, and the objects are found again later by name, so
 * names such as "BakerySheet" and "Upgrades" are part of the contract.
 */
using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Scenes;

/// <summary>A small shadowed corner of town with the kit's widgets over it: the look that every screen starts from.</summary>
public static partial class ShowcaseScene
{
    public const string Name = "Showcase";

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        BuildWorld(scene);
        scene.Add(BuildInterface());
    }

    /// <summary>
    /// The stops lean on their order: the first loads the scene, the next leaves it as loaded, and
    /// the later ones hide, show and scroll the sheet which that load created.
    /// </summary>
    public static void AddTourStops()
    {
        Tour.Add("showcase-loading", () =>
        {
            // ToArray takes a snapshot, since unloading may change Loaded while the loop is still
            // walking it.
            foreach (var scene in Run.Current.Scenes.Loaded.ToArray()) Run.Current.Scenes.UnloadAsync(scene.Name);
            Run.Current.Scenes.LoadAsync(Name);
        }, 20);
        // The empty action is deliberate in effect: the sheet rises by itself on its first frame,
        // so this stop has nothing to trigger.
        Tour.Add("showcase-sheet", () => { }, 60);
        Tour.Add("showcase-town", () => SheetOf()?.Hide(), 50);
        Tour.Add("showcase-sheet-again", () => SheetOf()?.Show(), 50);
        Tour.Add("showcase-sheet-scrolled", () => Run.Current.Scenes.FindObject("Upgrades")?.Get<ScrollView>()?.ScrollTo(400), 50);
    }

    /// <summary>
    /// Looked up afresh on each call, because a reload replaces the sheet object. It gives null
    /// when no such object is found, and the callers then do nothing.
    /// </summary>
    private static ShowcaseSheet? SheetOf() => Run.Current.Scenes.FindObject("BakerySheet")?.Get<ShowcaseSheet>();

    public static void BuildWorld(Scene scene)
    {
        var sun = scene.Add("Sun");
        sun.Transform.LocalEuler = new Vector3(58, 120, 0);
        sun.Add(new Light { Ambient = 0.64f });
        var camera = scene.Add("Main Camera");
        camera.Transform.LocalEuler = new Vector3(42, 58, 0);
        // Backs off 120 units from the aim point (-2, 0, -9) along the view direction, which keeps
        // that point in the middle of the picture. The rotation must be set first, since Forward
        // comes from it. With an orthographic camera the distance doesn't alter the scale; it only
        // has to keep the town between Near and Far.
        camera.Transform.LocalPosition = new Vector3(-2, 0, -9) - camera.Transform.Forward * 120;
        camera.Add(new Camera { OrthographicSize = 30, Near = 1, Far = 400, Background = Palette.Grass });
        var master = scene.Add("PlaneShadowsMaster");
        master.Add(new PlaneShadowsMaster
        {
            lightTransform = sun.Transform,
            shadowMaterial = new Material("Shadow", ShaderKind.PlanarShadow) { Color = Color32.Black.WithAlpha(0.2f) },
        });
        master.Add(new DisplacementShader());

        var ground = scene.Add("Ground");
        ground.IsStatic = true;
        ground.Add(new MeshFilter { Mesh = Streets() });
        ground.Add(new MeshRenderer { Material = Lit });

        var town = scene.Add("Town");
        // Rows with positive z are turned by 180 degrees and rows with negative z by 0, so the two
        // sides of the road along x face opposite ways.
        var houses = new (float X, float Z, float Yaw, int Style)[]
        {
            (-16, 14, 180, 0), (-4, 15, 180, 1), (17, 16, 180, 2), (28, 14, 180, 0), (-17, -15, 0, 2), (-28, -16, 0, 1),
            (16, -16, 0, 1), (28, -15, 0, 0), (-30, 15, 180, 1), (40, 16, 180, 1), (-40, -14, 0, 0), (40, -16, 0, 2),
        };
        for (var i = 0; i < houses.Length; i++)
        {
            var (x, z, yaw, style) = houses[i];
            // Each palette wraps by its own length, so lists of different lengths give changing
            // combinations. An empty palette would divide by zero.
            var mesh = Models.House(style, Palette.Walls[i % Palette.Walls.Length], Palette.Roofs[i % Palette.Roofs.Length],
                Palette.Doors[i % Palette.Doors.Length]);
            Place(town, $"House{i}", mesh, new Vector3(x, 0, z), yaw);
        }
        // The smoke and the level button become children of the bakery, so their positions are
        // offsets from it and follow it if it moves.
        var bakery = Place(town, "Bakery", Models.Pizzeria(), new Vector3(4, 0, -17), 0);
        Smoke(bakery, new Vector3(3.5f, 8.9f, 2.2f));
        var mascot = Mascot.Build("Mascot");
        mascot.SetParent(town);
        mascot.Transform.LocalPosition = new Vector3(-5.5f, 0.4f, -23.5f);
        mascot.Transform.LocalEuler = new Vector3(0, 200, 0);
        WorldButton(bakery, "BakeryLevel", new Vector3(-1.5f, 11.5f, 0), Theme.Bakery, Sprites.Chef, "Lv 15");
        var trees = new (float X, float Z, float S)[] { (-10, 10, 1), (10, 11, 1.1f), (-23, 22, 0.9f), (22, -22, 1), (-9, -22, 1.2f), (34, 22, 1), (-34, -22, 1), (10, 24, 0.8f), (-46, 6, 1.1f), (46, -6, 1) };
        // Every third tree is a pine (indices 2, 5 and 8), and turning each one 40 degrees further
        // hides that the models repeat.
        for (var i = 0; i < trees.Length; i++)
            Place(town, $"Tree{i}", i % 3 == 2 ? Models.Pine(trees[i].S) : Models.Tree(trees[i].S), new Vector3(trees[i].X, 0, trees[i].Z), i * 40);
        // Six lamps stand 12 apart from x = -30 to 30, on alternating sides. At 6.4 from the
        // middle they fall on the strip of pavement between the asphalt's edge at 5 and 7.5.
        for (var i = 0; i < 6; i++) Place(town, $"Lamp{i}", Models.Lamp(), new Vector3(-30 + i * 12, 0, i % 2 == 0 ? 6.4f : -6.4f), 0);
        foreach (var (x, z) in new[] { (-16f, 10.2f), (28f, 10.2f), (-28f, -11.2f), (16f, -11.2f) })
            Place(town, "Fence", Models.Fence(8), new Vector3(x, 0.2f, z), 0);
        var van = Place(town, "Van", Models.Van(Color32.White, Color32.Hex("#E8453C"), 3), new Vector3(-8, 0.05f, -2.6f), 90);
        // Bob takes the position set by Place as its resting point on the first frame, so a later
        // move of the van would be overwritten.
        van.Add(new Bob());
    }

    /// <summary>
    /// One instance serves the ground and everything made by Place, so changing a property of it
    /// changes the whole town.
    /// </summary>
    private static readonly Material Lit = new("Town", ShaderKind.Lit);

    /// <summary>Soft puffs that rise from a chimney and fade.</summary>
    private static void Smoke(SceneObject parent, Vector3 at)
    {
        var smoke = new SceneObject("Smoke", parent);
        smoke.Transform.LocalPosition = at;
        // A rate of 2.5 puffs a second over a life of 2.6 seconds keeps about 6 or 7 alive at
        // once. The end colour has zero alpha, so a puff has faded out by the time it is removed.
        smoke.Add(new ParticleSystem
        {
            Shape = new MeshBuilder().Ball(Vector3.Zero, 1, Color32.White, 1).Build("Puff"),
            Rate = 2.5f,
            Lifetime = 2.6f,
            Speed = 1.6f,
            Spread = 12,
            Gravity = new Vector3(0.5f, 0.3f, 0.2f),
            StartSize = 0.45f,
            EndSize = 1.5f,
            StartColor = Color32.Hex("#F4F1EC").WithAlpha(0.95f),
            EndColor = Color32.Hex("#FFFFFF").WithAlpha(0),
        });
    }

    /// <summary>A round button standing over a building, facing the camera: a picture and a line of text.</summary>
    private static void WorldButton(SceneObject parent, string name, Vector3 at, Color32 color, string icon, string text)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        // ReferenceCameraSize repeats the OrthographicSize of 30 that BuildWorld gives the main
        // camera; keep the two in step.
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(190, 190), ReferenceCameraSize = 30 });
        var face = Kit.Element("Face");
        var image = face.Add(new Image { Color = color, CornerRadius = 44, EdgeHeight = 12, EdgeColor = Theme.Dark(color), ShadowOffset = 8 });
        var button = face.Add(new Button());
        face.Add(new ButtonLook { Button = button, Image = image, Face = color, Edge = Theme.Dark(color) });
        var picture = Kit.Icon("Icon", icon, 100);
        picture.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(100, 100));
        var label = Kit.Text("Level", text, Theme.TextBody, Theme.White, HorizontalAlign.Center, 180, 56, FontWeight.ExtraBold, outline: 3);
        label.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(180, 56));
        face.With(picture, label);
        face.SetParent(o);
    }

    /// <summary>
    /// Position and yaw are relative to the parent. Every object made here also gets PlaneShadows,
    /// which is why the ground, which casts none, is put together by hand in BuildWorld.
    /// </summary>
    private static SceneObject Place(SceneObject parent, string name, Mesh mesh, Vector3 at, float yaw)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalEuler = new Vector3(0, yaw, 0);
        o.Add(new MeshFilter { Mesh = mesh });
        o.Add(new MeshRenderer { Material = Lit });
        o.Add(new PlaneShadows());
        return o;
    }

    /// <summary>Grass, two crossing roads with kerbs, dashes and crossings, and the pavements along them.</summary>
    private static Mesh Streets()
    {
        // Flat layers are stacked at rising heights so that none flickers against the one beneath:
        // grass 0, stripes 0.005, pavement 0.02, asphalt 0.05, dashes 0.07, crossings 0.08. Where
        // the two roads cross they share a height, which doesn't show because they share a colour
        // too.
        var b = new MeshBuilder();
        b.Ground(-160, -160, 160, 160, 0, Palette.Grass);
        // Bands 6 wide lie 24 apart. Odd ones take the colour of the ground, so the visible darker
        // stripes are 48 apart.
        for (var i = -6; i <= 6; i++)
            b.Ground(-160, i * 24 - 3, 160, i * 24 + 3, 0.005f, i % 2 == 0 ? Palette.GrassDark.Lerp(Palette.Grass, 0.6f) : Palette.Grass);
        // The pavement reaches 7.5 from the middle and the asphalt laid over it only 5, which
        // leaves 2.5 of pavement showing on each side.
        b.Ground(-160, -7.5f, 160, 7.5f, 0.02f, Palette.Pavement);
        b.Ground(-7.5f, -160, 7.5f, 160, 0.02f, Palette.Pavement);
        b.Ground(-160, -5, 160, 5, 0.05f, Palette.Asphalt);
        b.Ground(-5, -160, 5, 160, 0.05f, Palette.Asphalt);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(0, 0, side * 5.2f), new Vector3(320, 0.25f, 0.4f), Palette.Kerb);
            b.Box(new Vector3(side * 5.2f, 0, 0), new Vector3(0.4f, 0.25f, 320), Palette.Kerb);
        }
        for (var x = -150; x <= 150; x += 8)
        {
            // Dashes are 4 long with gaps of 4. Around the centre x runs -14, -6, 2, 10, 18; the
            // middle three are skipped to keep the junction clear.
            if (Math.Abs(x) < 12) continue;
            b.Ground(x, -0.25f, x + 4, 0.25f, 0.07f, Palette.Marking);
            b.Ground(-0.25f, x, 0.25f, x + 4, 0.07f, Palette.Marking);
        }
        for (var i = 0; i < 5; i++)
        {
            // Gives -4, -2, 0, 2 and 4: bars 1 wide with gaps of 1, within the 10 units of
            // asphalt. They lie from 7.5 to 10.5 out on all four arms, just beyond the corner of
            // the pavements.
            var at = -4 + i * 2;
            foreach (var side in new[] { -1f, 1f })
            {
                b.Ground(side * 9 - 1.5f, at, side * 9 + 1.5f, at + 1, 0.08f, Palette.Marking);
                b.Ground(at, side * 9 - 1.5f, at + 1, side * 9 + 1.5f, 0.08f, Palette.Marking);
            }
        }
        return b.Build("Streets");
    }

    /// <summary>Rocks the van a little on its springs.</summary>
    private sealed class Bob : Component
    {
        private float t;
        private Vector3 rest;

        protected override void OnFirstFrame() => rest = Transform.LocalPosition;

        protected override void OnFrame()
        {
            t += Time.Delta;
            // Works from the stored rest position, so offsets never add up. The van drifts up to 6
            // units either way along x, a full cycle taking about 10.5 seconds, and the absolute
            // sine makes small hops of up to 0.12 that never dip below rest.
            Transform.LocalPosition = rest + new Vector3(MathF.Sin(t * 0.6f) * 6, MathF.Abs(MathF.Sin(t * 9)) * 0.12f, 0);
        }
    }
}
