namespace DoughRun.Interface;

/// <summary>The end value that a tween takes from its object when the object is first enabled.</summary>
public static class TweenMark
{
    public static readonly Vector3 Value = new(-1000, -1000, -1000);

    public static bool Holds(Vector3 v) => Vector3.DistanceSquared(v, Value) < 1e-10f;
}
