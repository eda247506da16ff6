namespace DoughRun.Scenes;

/// <summary>A street's look: every mesh of it in colour once bought, in pale grey while locked.</summary>
public sealed class StreetLook : Component
{
    private readonly List<(MeshFilter Filter, Mesh Coloured, Mesh Grey)> meshes = [];
    private bool unlocked = true;

    public bool Unlocked
    {
        get => unlocked;
        set
        {
            unlocked = value;
            foreach (var (filter, coloured, grey) in meshes) filter.Mesh = value ? coloured : grey;
        }
    }

    public int Count => meshes.Count;

    public void Add(MeshFilter filter, Mesh coloured, Mesh grey)
    {
        meshes.Add((filter, coloured, grey));
        filter.Mesh = unlocked ? coloured : grey;
    }
}
