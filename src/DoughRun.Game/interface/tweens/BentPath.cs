namespace DoughRun.Interface;

/// <summary>
/// A flight from A to B bent sideways by a fraction of its length: one arc (quadratic) or an S (cubic) whose
/// second bulge goes half as far to the other side.
/// </summary>
public static class BentPath
{
    // The side line is followed to this x, left of anything in a scene, so the bend points towards smaller x.
    private const float FarLeft = -2000;

    public static Vector3 Point(Vector3 a, Vector3 b, float offSet, bool s, float f)
    {
        var d = Vector3.Distance(a, b);
        var m = (a + b) / 2;
        if (!s)
        {
            var c = m + Side(m, b.X - a.X, b.Y - a.Y) * d * offSet;
            return Mix(Mix(a, c, f), Mix(c, b, f), f);
        }
        var q1 = (a + m) / 2;
        var q3 = (b + m) / 2;
        var c1 = q1 + Side(q1, q1.X - a.X, q1.Y - a.Y) * d * offSet;
        var c2 = q3 + Side(q3, q3.X - b.X, q3.Y - b.Y) * d * (-0.5f * offSet);
        var e12 = Mix(c1, c2, f);
        return Mix(Mix(Mix(a, c1, f), e12, f), Mix(e12, Mix(c2, b, f), f), f);
    }

    /// <summary>
    /// Across the segment of these differences at q, in the x-y plane, towards x = -2000 and z 0; straight up for a
    /// level segment.
    /// </summary>
    public static Vector3 Side(Vector3 q, float dx, float dy)
    {
        if (dy == 0) return Vector3.UnitY;
        var k = dx / dy;
        var far = new Vector3(FarLeft, q.Y - (FarLeft - q.X) * k, 0);
        return Vector3.Normalize(far - q);
    }

    private static Vector3 Mix(Vector3 from, Vector3 to, float f) => from * (1 - f) + to * f;
}
