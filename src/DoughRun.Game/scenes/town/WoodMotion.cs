/*
 * Adds the moving detail of a wood landmark under the object it is given, by kind; a kind with no
 * case here adds nothing. The wheel is one mesh modelled round its own origin, so that it turns
 * about its hub once placed.
 */
namespace DoughRun.Scenes;

/// <summary>The oak woods' moving details: the sawmill's water wheel and the smoke of the lodge's and the cabin's chimneys.</summary>
public static class WoodMotion
{
    public static void Landmark(SceneObject parent, string kind, Material material)
    {
        switch (kind)
        {
            case "sawmill": Wheel(parent, material); break;
            case "cabin": TownMotion.Smoke(parent, new Vector3(6.25f, 7.8f, 1)).Rate = 1.6f; break;
            case "lodge": TownMotion.Smoke(parent, new Vector3(-10.2f, 10.8f, 2)).Rate = 2f; break;
        }
    }

    private static void Wheel(SceneObject parent, Material material)
    {
        const float radius = 3f;
        var wheel = TownMotion.Part(parent, "WaterWheel", material, TownMotion.Shape("WaterWheel", b =>
        {
            // The cylinder runs along y from -0.7 to 0.7; the quarter turn about z lays it along
            // x, the axis the wheel spins on.
            b.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2), m => m.Cylinder(new Vector3(0, -0.7f, 0), 0.35f, 1.4f, 6, WoodTrees.OakBark, bottom: true));
            for (var i = 0; i < 10; i++)
            {
                var a = i * MathF.Tau / 10;
                b.Placed(Matrix4x4.CreateRotationX(a), m =>
                {
                    m.Box(new Vector3(0, 0, 0), new Vector3(0.2f, radius, 0.2f), WoodLandmarks.Timber);
                    m.Box(new Vector3(0, radius - 0.5f, 0), new Vector3(1.3f, 0.9f, 0.16f), WoodLandmarks.Plank);
                    // Ten spokes stand 36 degrees apart, about 1.85 between neighbours at radius
                    // 3, so rim pieces 2 long overlap into a closed ring.
                    foreach (var x in new[] { -0.6f, 0.6f })
                        m.Box(new Vector3(x, radius - 0.15f, 0), new Vector3(0.14f, 0.3f, 2f), WoodLandmarks.Timber.Shade(0.8f));
                });
            }
        }));
        wheel.Transform.LocalPosition = WoodLandmarks.WheelHub;
        wheel.Add(new Spin { Axis = Vector3.UnitX, Speed = 35 });
    }
}
