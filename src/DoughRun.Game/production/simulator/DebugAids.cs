namespace DoughRun.Production;

/// <summary>Thrown by the makers' test hooks, so their failures are told apart from the game's.</summary>
public sealed class TestingException : Exception;

/// <summary>A developer aid: logs which way its object faces.</summary>
public sealed class PrintForward : Component
{
    public void Print() => Log.Info(Transform.Forward.ToString());
}

/// <summary>A developer aid: logs every normal of its object's mesh, one a line.</summary>
public sealed class PrintNormals : Component
{
    public void Print()
    {
        if (Owner.Get<MeshFilter>()?.Mesh is not { } mesh) return;
        foreach (var normal in mesh.Normals) Log.Info(normal.ToString());
    }
}
