namespace DoughRun.Interface;

/// <summary>Tilts the object about z by the curve value times <see cref="MaxAngle"/>; a curve from -1 to 1 rocks it.</summary>
public sealed class ShakeTween : BaseTween
{
    /// <summary>Euler angles in degrees; the mark takes the object's own when it is first enabled.</summary>
    public Vector3 From { get; set; } = TweenMark.Value;

    /// <summary>Degrees.</summary>
    public float MaxAngle { get; set; } = 5;

    protected override void Apply() => Transform.LocalEuler = From with { Z = From.Z + LerpFactor * MaxAngle };

    protected override void OnShown()
    {
        if (TweenMark.Holds(From)) From = Transform.LocalEuler;
    }
}
