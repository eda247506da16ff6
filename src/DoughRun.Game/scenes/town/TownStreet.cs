namespace DoughRun.Scenes;

/// <summary>
/// A route of a street, from the depot out to the far end. Vans drive it out and back; each way they keep to the
/// lane on their right, so the way out runs along <see cref="Out"/> and the way back along <see cref="Back"/>.
/// </summary>
public sealed record TownRoute(Vector3[] Centre, Vector3[] Out, Vector3[] Back)
{
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Centre.Length; i++) length += Vector3.Distance(Centre[i - 1], Centre[i]);
            return length;
        }
    }

    /// <summary>The lane beside a centre line: each point moved by <paramref name="offset"/> to the right, corners mitred.</summary>
    public static Vector3[] Lane(IReadOnlyList<Vector3> centre, float offset)
    {
        var lane = new Vector3[centre.Count];
        for (var i = 0; i < centre.Count; i++)
        {
            var inRight = i > 0 ? Right(centre[i] - centre[i - 1]) : Right(centre[1] - centre[0]);
            var outRight = i < centre.Count - 1 ? Right(centre[i + 1] - centre[i]) : inRight;
            var sum = inRight + outRight;
            var mitre = sum * (offset / MathF.Max(0.2f, 1 + Vector3.Dot(inRight, outRight)));
            lane[i] = centre[i] + mitre;
        }
        return lane;
    }

    /// <summary>The right of a direction on the ground, in this left-handed world with y up.</summary>
    public static Vector3 Right(Vector3 d)
    {
        var flat = new Vector3(d.Z, 0, -d.X);
        return flat.LengthSquared() < 1e-8f ? Vector3.UnitX : Vector3.Normalize(flat);
    }
}

/// <summary>What the town knows of one of its streets: its routes, parking rows, phone points and look.</summary>
public sealed class TownStreet : Component
{
    public required string StreetName { get; init; }
    public required string Key { get; init; }
    public bool IsStart { get; init; }
    public required StreetLook Look { get; init; }
    public List<TownRoute> Routes { get; } = [];
    public List<TownParking> Parking { get; } = [];
    public List<SceneObject> PhonePoints { get; } = [];

    /// <summary>What buying the street gives, as the map lists it.</summary>
    public IReadOnlyList<(string Name, string[] Values)> Rewards { get; init; } = [];

    /// <summary>Where its unlock button stands, in the world; none for a starting street.</summary>
    public SceneObject? ButtonPoint { get; set; }
}

/// <summary>The neighbourhood's town as built: its map, its streets in map order and its camera settings.</summary>
public sealed class Town : Component
{
    public required TownMap Map { get; init; }
    public List<TownStreet> Streets { get; } = [];

    public TownStreet? Street(string name) => Streets.Find(s => s.StreetName == name);
}
