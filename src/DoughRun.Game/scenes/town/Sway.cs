namespace DoughRun.Scenes;

/// <summary>
/// Rocks a tree a little about its foot, as in a light breeze; each tree keeps its own beat. A tree leans anew on
/// one frame in <see cref="Beats"/>, the town's trees spread over them: a step of its top is then under a pixel even
/// at the closest zoom, and the town's hundreds of trees cost a third as much.
/// </summary>
public sealed class Sway : Component
{
    public const int Beats = 3;

    private Quaternion rest;
    private float t;
    private int beat;

    /// <summary>Degrees of lean at the most.</summary>
    public float Amplitude { get; set; } = 2.2f;

    /// <summary>Swings a second, in radians.</summary>
    public float Speed { get; set; } = 1.3f;

    public float Phase { get; set; }

    /// <summary>Which of the beats' frames this tree leans on.</summary>
    public int Beat { get; init; }

    protected override void OnCreated()
    {
        rest = Transform.LocalRotation;
        beat = Beat;
    }

    protected override void OnFrame()
    {
        t += Time.Delta;
        if (++beat < Beats) return;
        beat = 0;
        var a = t * Speed + Phase;
        var forward = MathF.Sin(a) * Amplitude * Angles.ToRadians;
        var aside = MathF.Sin(a * 0.7f + 1.3f) * Amplitude * 0.6f * Angles.ToRadians;
        var lean = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, aside), Quaternion.CreateFromAxisAngle(Vector3.UnitX, forward));
        Transform.LocalRotation = Quaternion.Concatenate(lean, rest);
    }
}

/// <summary>Turns its object steadily about one of its own axes: sails, wheels, lamps.</summary>
public sealed class Spin : Component
{
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 30f;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Axis, Speed * Time.Delta * MathF.PI / 180), Transform.LocalRotation);
}

/// <summary>Lifts and rolls a boat on the swell.</summary>
public sealed class Bob : Component
{
    private Vector3 rest;
    private Quaternion restRotation;
    private float t;

    public float Phase { get; set; }

    protected override void OnCreated()
    {
        rest = Transform.LocalPosition;
        restRotation = Transform.LocalRotation;
    }

    protected override void OnFrame()
    {
        t += Time.Delta;
        var a = t * 1.6f + Phase;
        Transform.LocalPosition = rest + new Vector3(0, MathF.Sin(a) * 0.12f, 0);
        Transform.LocalRotation = Quaternion.Concatenate(Angles.FromEuler(MathF.Sin(a * 0.8f) * 3, 0, MathF.Cos(a) * 4), restRotation);
    }
}

/// <summary>Carries the cabins of a big wheel round its hub, each hanging upright.</summary>
public sealed class WheelCabins : Component
{
    private float angle;

    public required SceneObject[] Cabins { get; init; }
    public float Radius { get; set; } = 6f;

    /// <summary>Degrees a second, the same as the wheel's.</summary>
    public float Speed { get; set; } = 12f;

    protected override void OnFrame()
    {
        angle += Speed * Time.Delta * MathF.PI / 180;
        for (var i = 0; i < Cabins.Length; i++)
        {
            var a = angle + i * MathF.Tau / Cabins.Length;
            Cabins[i].Transform.LocalPosition = new Vector3(MathF.Cos(a) * Radius, MathF.Sin(a) * Radius - 0.9f, 0);
        }
    }
}
