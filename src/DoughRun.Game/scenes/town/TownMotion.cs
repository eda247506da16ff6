/*
 * Hangs moving parts and particles under a scene object given by the caller. Landmark picks the
 * part by kind and passes kinds it does not know to WoodMotion, while Smoke is called on its own.
 * Solid parts go through Shape, which keeps one mesh per name, and Part, which gives the mesh an
 * object and a renderer; a component added to that object, such as Spin or Bob, then moves it.
 * Positions are local to the parent.
 */
namespace DoughRun.Scenes;

/// <summary>The town's moving details: chimney smoke, fountain spray, windmill sails and the big wheel's turning.</summary>
public static class TownMotion
{
    private static readonly PerRun<Dictionary<string, Mesh>> shapes = new(() => []);

    /// <summary>Grey puffs rising from a chimney and drifting with the wind.</summary>
    public static ParticleSystem Smoke(SceneObject parent, Vector3 at)
    {
        var smoke = new SceneObject("Smoke", parent);
        smoke.Transform.LocalPosition = at;
        // Rate times Lifetime is 3 × 4 = 12 puffs at once, under the cap of 24; raising either may
        // need a higher cap. Gravity points slightly up and sideways, which keeps the puffs
        // climbing as they drift.
        return smoke.Add(new ParticleSystem
        {
            Shape = Shape("Puff", b => b.Ball(Vector3.Zero, 0.5f, Color32.White, 1)),
            Rate = 3f,
            Lifetime = 4f,
            Speed = 2f,
            Spread = 12,
            Gravity = new Vector3(0.35f, 0.25f, -0.2f),
            Drag = 0.2f,
            StartSize = 1.2f,
            EndSize = 4f,
            StartColor = Color32.Hex("#FFFFFF"),
            EndColor = Color32.Hex("#E4E6EA").WithAlpha(0.1f),
            MaxParticles = 24,
        });
    }

    public static void Landmark(SceneObject parent, string kind, Material material)
    {
        switch (kind)
        {
            case "windmill": Sails(parent, material); break;
            case "ferriswheel": Wheel(parent, material); break;
            case "fountain": Spray(parent, 3.7f); break;
            // The rose town's fountains spout from the top of their heart.
            case "heartfountain" or "rosegarden": Spray(parent, 5.5f); break;
            case "boat": Boat(parent, material); break;
            default: WoodMotion.Landmark(parent, kind, material); break;
        }
    }

    private static void Sails(SceneObject parent, Material material)
    {
        var hub = Part(parent, "Sails", material, Shape("Sails", b =>
        {
            // The quarter turn about x lays the upright cylinder along z, the axis the sails spin
            // about.
            b.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2), m => m.Cylinder(new Vector3(0, -0.6f, 0), 0.5f, 0.9f, 6, Palette.Trunk));
            // Four arms a quarter turn apart, each a pole with a cloth panel set to one side of
            // it.
            for (var i = 0; i < 4; i++)
                b.Placed(Matrix4x4.CreateRotationZ(i * MathF.PI / 2), m =>
                {
                    m.Box(new Vector3(0, 0, 0), new Vector3(0.3f, 7.4f, 0.2f), Palette.Trunk);
                    m.Box(new Vector3(0.9f, 1.4f, 0.05f), new Vector3(1.5f, 5.8f, 0.08f), Palette.Frame);
                });
        }));
        hub.Transform.LocalPosition = new Vector3(0, 9.8f, -3.3f);
        // Spin sits on the part's own object, so the parent stays still while the sails turn.
        hub.Add(new Spin { Axis = Vector3.UnitZ, Speed = -40 });
    }

    private static void Wheel(SceneObject parent, Material material)
    {
        // One radius serves the rim, the spokes and the cabins' path, so the three stay together
        // when it changes; the rim bars' length of 2.5 does not follow it.
        const float radius = 6.2f;
        var wheel = Part(parent, "Wheel", material, Shape("Wheel", b =>
        {
            for (var i = 0; i < 16; i++)
            {
                // Sixteen joints lie 22.5° apart. At radius 6.2 that is about 2.43 along the
                // circle, so rim bars 2.5 long just close the ring.
                var a = i * MathF.Tau / 16;
                var p = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius;
                // Two rims, one on each side of the cabins. Each bar is turned first and moved
                // second, which sets it along the circle at its joint; the other order would swing
                // it about the hub to another place.
                foreach (var z in new[] { -1.1f, 1.1f })
                    b.Placed(Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(p + new Vector3(0, 0, z)),
                        m => m.Box(new Vector3(0, -1.25f, 0), new Vector3(0.3f, 2.5f, 0.3f), i % 2 == 0 ? Landmarks.Rose : Palette.Frame));
                // Each second joint gets a spoke, eight in all. A bar made along y already points
                // at 90°, hence the a - 90°: joint 4 lies at 90° and its spoke is not turned.
                if (i % 2 == 0)
                    b.Placed(Matrix4x4.CreateRotationZ(a - MathF.PI / 2), m => m.Box(Vector3.Zero, new Vector3(0.16f, radius, 0.16f), Palette.Frame));
            }
            b.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2), m => m.Cylinder(new Vector3(0, -1.4f, 0), 0.8f, 2.8f, 8, Color32.Hex("#FFC93C")));
        }));
        wheel.Transform.LocalPosition = new Vector3(0, 9.4f, 0);
        wheel.Add(new Spin { Axis = Vector3.UnitZ, Speed = 14 });
        var cabins = new SceneObject[8];
        Color32[] colors = [Color32.Hex("#E8453C"), Color32.Hex("#3F86D6"), Color32.Hex("#FFC93C"), Color32.Hex("#2FA45A")];
        // The cabins hang from a holder beside the wheel, not from the wheel itself, because
        // children of the wheel would take on its spin and tip over.
        var holder = new SceneObject("Cabins", parent);
        holder.Transform.LocalPosition = wheel.Transform.LocalPosition;
        for (var i = 0; i < cabins.Length; i++)
        {
            var color = colors[i % colors.Length];
            // The colour is part of the name because Shape looks up by name alone; under one
            // shared name the cabins would all get the first colour. Cabins 0 and 4 have the same
            // colour and share a mesh.
            cabins[i] = Part(holder, $"Cabin{i}", material, Shape("Cabin" + color, b =>
            {
                b.Box(new Vector3(0, -0.9f, 0), new Vector3(1.6f, 1.2f, 1.4f), color);
                b.Box(new Vector3(0, 0.3f, 0), new Vector3(1.9f, 0.25f, 1.7f), Palette.Frame);
                b.Box(new Vector3(0, -0.1f, 0), new Vector3(0.12f, 0.45f, 0.12f), Palette.Lamp);
            }));
        }
        // Radius and speed repeat the wheel's own values; if one of them changes alone, the cabins
        // drift off the rim.
        holder.Add(new WheelCabins { Cabins = cabins, Radius = radius, Speed = 14 });
    }

    private static void Boat(SceneObject parent, Material material)
    {
        var boat = Part(parent, "Boat", material, Shape("Boat", b =>
        {
            b.Box(new Vector3(0, -0.3f, 0), new Vector3(2.2f, 0.9f, 5.2f), Palette.Frame);
            b.Cylinder(new Vector3(0, -0.3f, -2.6f), 1.1f, 0.9f, 3, Palette.Frame, turnDegrees: 90);
            b.Box(new Vector3(0, 0.6f, 0), new Vector3(2.3f, 0.2f, 5.3f), Color32.Hex("#3F6FD6"));
            b.Box(new Vector3(0, 0.6f, 0.4f), new Vector3(0.15f, 5f, 0.15f), Palette.Trunk);
            // Each sail is a pair of triangles 0.1 apart with opposite normals, so that it has a
            // front towards either side.
            b.Face([new(0.05f, 1.2f, 0.7f), new(0.05f, 5.4f, 0.6f), new(0.05f, 1.2f, 3.2f)], Vector3.UnitX, Palette.Frame);
            b.Face([new(-0.05f, 1.2f, 0.7f), new(-0.05f, 5.4f, 0.6f), new(-0.05f, 1.2f, 3.2f)], -Vector3.UnitX, Palette.Frame);
            b.Face([new(0.05f, 1.2f, 0.1f), new(0.05f, 4.4f, 0.2f), new(0.05f, 1.2f, -2.2f)], Vector3.UnitX, Color32.Hex("#E8453C"));
            b.Face([new(-0.05f, 1.2f, 0.1f), new(-0.05f, 4.4f, 0.2f), new(-0.05f, 1.2f, -2.2f)], -Vector3.UnitX, Color32.Hex("#E8453C"));
        }));
        // The phase comes from the parent's x, so boats at different x bob out of step: x = 10
        // gives 3. It is read once here, so the parent must be placed before this call.
        boat.Add(new Bob { Phase = parent.Transform.LocalPosition.X * 0.3f });
    }

    private static void Spray(SceneObject parent, float height)
    {
        var spray = new SceneObject("Spray", parent);
        spray.Transform.LocalPosition = new Vector3(0, height, 0);
        // Drag aside, a drop leaving straight up at 4.2 against a pull of 9 is back at the spout
        // after about 0.93, so a lifetime of 0.9 ends it near there. About 14 × 0.9 = 12.6 drops
        // live at once, under the cap of 20.
        spray.Add(new ParticleSystem
        {
            Shape = Shape("Drop", b => b.Ball(Vector3.Zero, 0.5f, Color32.White, 0)),
            Rate = 14,
            Lifetime = 0.9f,
            Speed = 4.2f,
            Spread = 28,
            Gravity = new Vector3(0, -9, 0),
            StartSize = 0.45f,
            EndSize = 0.25f,
            StartColor = Color32.Hex("#DDF3FF").WithAlpha(0.95f),
            EndColor = Color32.Hex("#9AD6F5").WithAlpha(0.5f),
            MaxParticles = 20,
        });
    }

    /// <summary>A moving part: its own object with a mesh of its own.</summary>
    public static SceneObject Part(SceneObject parent, string name, Material material, Mesh mesh)
    {
        var o = new SceneObject(name, parent);
        o.Add(new MeshFilter { Mesh = mesh });
        o.Add(new MeshRenderer { Material = material });
        return o;
    }

    /// <summary>A shape built once a run and shared by every copy.</summary>
    public static Mesh Shape(string name, Action<MeshBuilder> build)
    {
        // On a hit, build is not run at all, so whatever a shape's look depends on must be part of
        // its name.
        if (shapes.Value.TryGetValue(name, out var mesh)) return mesh;
        var b = new MeshBuilder();
        build(b);
        // This skips the culling of TownMesh.Build, so faces turned away from the camera are still
        // there when a part turns them into view. The stored mesh is the one handed out, so a
        // change to it shows in every copy.
        return shapes.Value[name] = b.Build(name);
    }
}
