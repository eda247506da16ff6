namespace DoughRun.Scenes;

/// <summary>A neighbourhood as its map file describes it: ground, roads, what stands on the lots, and its streets.</summary>
public sealed class TownMap
{
    public required string Name { get; init; }
    public required string Id { get; init; }
    public required TownTheme Theme { get; init; }
    public required GroundRect Ground { get; init; }
    public required TownCameraSettings Camera { get; init; }
    public List<TownRoad> Roads { get; } = [];

    /// <summary>What is shared by every street and always in colour.</summary>
    public List<TownItem> Items { get; } = [];

    public List<TownStreetData> Streets { get; } = [];
}

/// <summary>A rectangle of the ground, from its least to its greatest corner.</summary>
public readonly record struct GroundRect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Depth => MaxZ - MinZ;
    public Vector2 Center => new((MinX + MaxX) / 2, (MinZ + MaxZ) / 2);

    public bool Contains(float x, float z, float margin = 0) =>
        x >= MinX - margin && x <= MaxX + margin && z >= MinZ - margin && z <= MaxZ + margin;

    public static GroundRect Of(float x1, float z1, float x2, float z2) =>
        new(MathF.Min(x1, x2), MathF.Min(z1, z2), MathF.Max(x1, x2), MathF.Max(z1, z2));
}

/// <summary>Where the camera starts and the rectangle and zoom range it keeps to, as the camera limits take them.</summary>
public sealed record TownCameraSettings(Vector3 Start, float Size, float ZoomIn, float ZoomOut,
    int HardLimitLeftZ, int HardLimitBottomX, int Tolerance, int Length, int Height);

/// <summary>A straight road along x or along z, between two points of its centre line.</summary>
public sealed record TownRoad(Vector2 From, Vector2 To, float Width, float LampSpacing)
{
    public bool AlongX => From.Y == To.Y;
    public float Half => Width / 2;
    public float Min => AlongX ? MathF.Min(From.X, To.X) : MathF.Min(From.Y, To.Y);
    public float Max => AlongX ? MathF.Max(From.X, To.X) : MathF.Max(From.Y, To.Y);

    /// <summary>The centre line's other coordinate: z for a road along x.</summary>
    public float Line => AlongX ? From.Y : From.X;

    /// <summary>Whether a ground point lies on the asphalt, short of the edge by <paramref name="inset"/>.</summary>
    public bool Holds(Vector2 p, float inset = 0)
    {
        var along = AlongX ? p.X : p.Y;
        var across = AlongX ? p.Y : p.X;
        return along >= Min - Half && along <= Max + Half && MathF.Abs(across - Line) <= Half - inset + 1e-3f;
    }
}

/// <summary>The way a front looks: north is +z.</summary>
public enum Facing { North, East, South, West }

/// <summary>One thing of the map that stands on the ground or covers it, with its line for messages.</summary>
public sealed record TownItem(string Kind, Vector2 At, Vector2 To, Facing Facing, string Style, float Size, int Count,
    Color32? Wall, Color32? Roof, int Line);

/// <summary>A street as the map gives it: its houses and things, routes, parking, phone points and button.</summary>
public sealed class TownStreetData
{
    public required string Name { get; init; }
    public required string Key { get; init; }
    public bool IsStart { get; init; }
    public int Line { get; init; }
    public Vector2? Button { get; set; }
    public List<List<Vector2>> Routes { get; } = [];
    public List<TownParking> Parking { get; } = [];
    public List<Vector3> Phones { get; } = [];
    public List<TownItem> Items { get; } = [];

    /// <summary>What buying the street gives, in the order the popup shows it: a kind and its values.</summary>
    public List<(string Name, string[] Values)> Rewards { get; } = [];
}

/// <summary>A row of parking places: the first, the step to the next, the turn of a van parked there, and how many.</summary>
public sealed record TownParking(Vector3 First, Vector3 Step, Vector3 Rotation, int Count);
