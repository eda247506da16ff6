namespace DoughRun.Interface;

/// <summary>Turns the object between two sets of Euler angles in degrees.</summary>
public sealed class RotationTween : VectorTween
{
    protected override Vector3 Value
    {
        get => Transform.LocalEuler;
        set => Transform.LocalEuler = value;
    }

    /// <summary>Clamped, so a curve above 1 holds at <see cref="VectorTween.To"/>.</summary>
    protected override void Apply() => Value = Straight(Math.Clamp(LerpFactor, 0, 1));
}
