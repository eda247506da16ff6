namespace DoughRun.Interface;

/// <summary>A tool that bakes its object's shadow into a flat mesh on the processor: each vertex dropped along the sun onto the ground.</summary>
public sealed class ShadowRenderer : Component
{
    public Transform? sun;
    public MeshFilter? meshFilter;
    public List<Vector3> worldVertices = [];
    public Plane groundPlane;
    public Mesh? mesh;

    protected override void OnCreated()
    {
        meshFilter = Get<MeshFilter>();
        groundPlane = new Plane(Vector3.UnitY, 0);
    }

    public void CastShadows()
    {
        if (meshFilter?.Mesh is not { } source || sun is null) return;
        var direction = sun.Forward;
        worldVertices = [.. source.Positions.Select(p => Transform.TransformPoint(p))];
        for (var i = 0; i < worldVertices.Count; i++)
        {
            var start = worldVertices[i] + 0.1f * direction;
            var ray = new Ray(start, direction);
            // The meeting point also when it lies behind the start, as for a vertex on the ground; a ray parallel
            // to the ground meets it nowhere and keeps its start (distance 0).
            ray.Hits(groundPlane, out var distance);
            var landed = ray.At(distance);
            worldVertices[i] = landed + new Vector3(0, 0.01f, 0);
        }
        mesh = new Mesh
        {
            Name = Owner.Name + " baked shadow",
            Positions = [.. worldVertices],
            Normals = (Vector3[])source.Normals.Clone(),
            Colors = Enumerable.Repeat(Color32.Black, worldVertices.Count).ToArray(),
            Indices = (int[])source.Indices.Clone(),
        };
    }
}
