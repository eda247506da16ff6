namespace DoughRun.Production;

/// <summary>
/// A street's route from the depot to the far end and back. The street keeps its routes and hands each trip a copy
/// with its own motion, so that several vans can drive one route at once.
/// </summary>
public sealed class DeliveryRoute
{
    /// <summary>Points in driving order, in the space of the depot's "Vans" object; node 0 is at the depot.</summary>
    public Vector3[] nodes = [];

    /// <summary>From the start to the far end, where the van turns; past the last node it goes on straight.</summary>
    public float maxDistance;

    public float calculatedTotalDistance;
    public Vector3 currentPos;
    public Vector3 direction;
    public float traveled;
    public float totalDistance;
    public float[] distances = [];
    public int index = -1;
    public int forward = 1;

    private float placedAt;

    public bool Finished { get; private set; }
    public bool Delivered { get; private set; }

    public float MaxDistance => maxDistance;

    /// <summary>The way the van faces: along the segment on the way out, against it on the way back.</summary>
    public Vector3 Direction => direction * forward;

    /// <summary>Where the segment before the current one ends; the way back changes segment below it.</summary>
    public float ReturnDistanceRemaining => index > 0 ? distances[index - 1] : 0;

    public void Init()
    {
        traveled = 0;
        index = 0;
        distances = new float[Math.Max(0, nodes.Length - 1)];
        var sum = 0f;
        for (var i = 0; i < distances.Length; i++) distances[i] = sum += Vector3.Distance(nodes[i], nodes[i + 1]);
        totalDistance = sum;
        direction = Segment(0);
        currentPos = nodes.Length > 0 ? nodes[0] : Vector3.Zero;
        Finished = false;
        Delivered = false;
        forward = 1;
    }

    /// <summary>
    /// Drives the distance and returns the new position: always the point at <see cref="traveled"/> along the nodes,
    /// so a long step turns every corner it passes instead of cutting across.
    /// </summary>
    public Vector3 Move(float distance)
    {
        if (Finished) return nodes[0];
        if (index == -1) Init();
        traveled += forward * distance;
        if (forward == 1 && traveled >= maxDistance)
        {
            Delivered = true;
            forward = -1;
            // The part of the step past the far end is already driven back, so a long frame makes no trip longer.
            traveled = Math.Max(0, 2 * maxDistance - traveled);
            if (traveled <= 0) Finished = true;
        }
        else if (forward == -1 && traveled <= 0) Finished = true;
        Place();
        return currentPos;
    }

    /// <summary>A fresh copy for one trip: the same nodes and far end, its own motion.</summary>
    public DeliveryRoute GetCopy() => new()
    {
        nodes = nodes,
        maxDistance = maxDistance,
        calculatedTotalDistance = calculatedTotalDistance,
    };

    /// <summary>
    /// A fresh copy for one trip that first drives from a point to the start, such as the van's parking place, and
    /// comes back to it: the far end moves out by that leg.
    /// </summary>
    public DeliveryRoute From(Vector3 start)
    {
        var leg = nodes.Length > 0 ? Vector3.Distance(start, nodes[0]) : 0;
        return new DeliveryRoute
        {
            nodes = [start, .. nodes],
            maxDistance = maxDistance + leg,
            calculatedTotalDistance = calculatedTotalDistance + leg,
        };
    }

    /// <summary>Takes the nodes from marker objects, in order, and measures them.</summary>
    public void UpdateNodes(IReadOnlyList<SceneObject> transforms)
    {
        nodes = [.. transforms.Select(t => t.Transform.Position)];
        calculatedTotalDistance = 0;
        for (var i = 1; i < nodes.Length; i++) calculatedTotalDistance += Vector3.Distance(nodes[i - 1], nodes[i]);
    }

    /// <summary>
    /// The current point moved off the centre line to the right of the way the van drives. The sides of the
    /// segments meet at each corner, so the van keeps its lane round corners and on the way back.
    /// </summary>
    public Vector3 InLane(float offset)
    {
        if (nodes.Length < 2 || index < 0 || offset == 0) return currentPos;
        var side = offset * forward;
        var start = index > 0 ? distances[index - 1] : 0;
        var length = distances[index] - start;
        var f = length > 0 ? (placedAt - start) / length : 0;
        return Vector3.Lerp(nodes[index] + Miter(index) * side, nodes[index + 1] + Miter(index + 1) * side, f);
    }

    private Vector3 Miter(int node)
    {
        Vector3? before = node > 0 ? Right(Segment(node - 1)) : null;
        Vector3? after = node + 1 < nodes.Length ? Right(Segment(node)) : null;
        if (before is not { } b) return after ?? Vector3.Zero;
        if (after is not { } a) return b;
        var dot = Vector3.Dot(b, a);
        return dot < -0.999f ? a : (b + a) / (1 + dot);
    }

    /// <summary>The right of a heading in a left-handed world with y up.</summary>
    private static Vector3 Right(Vector3 heading) => new(heading.Z, 0, -heading.X);

    private void Place()
    {
        var at = placedAt = Math.Max(0, traveled);
        index = 0;
        while (index < distances.Length - 1 && at > distances[index]) index++;
        direction = Segment(index);
        var start = index > 0 ? distances[index - 1] : 0;
        currentPos = nodes.Length > 0 ? nodes[index] + direction * (at - start) : Vector3.Zero;
    }

    private Vector3 Segment(int i)
    {
        if (i + 1 >= nodes.Length) return Vector3.UnitZ;
        var d = nodes[i + 1] - nodes[i];
        return d.LengthSquared() > 0 ? Vector3.Normalize(d) : Vector3.UnitZ;
    }
}
