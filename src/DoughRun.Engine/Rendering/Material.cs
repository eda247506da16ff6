namespace DoughRun.Engine;

/// <summary>The shaders the platform draws with.</summary>
public enum ShaderKind
{
    /// <summary>Vertex colours, flat-lit by the sun.</summary>
    Lit,

    /// <summary>Vertex colours as they are.</summary>
    Unlit,

    /// <summary>Flattened onto the ground by the material's "_ProjectionMatrix", drawn once where shadows overlap.</summary>
    PlanarShadow,
}

/// <summary>A shader with its parameters: matrices, vectors and floats by name.</summary>
public sealed class Material(string name, ShaderKind shader)
{
    private readonly Dictionary<string, Matrix4x4> matrices = [];
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, float> floats = [];

    public string Name { get; } = name;
    /// <summary>None for a moment while it is assigned again; a material without one is drawn lit.</summary>
    public ShaderKind? Shader { get; set; } = shader;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>
    /// A matrix as a shader reads it, for column vectors: row r of the matrix is row r of the struct
    /// (M14 is the x of the translation). This is the transpose of the struct's own row-vector convention.
    /// </summary>
    public void SetMatrix(string key, Matrix4x4 value) => matrices[key] = value;
    public void SetVector(string key, Vector4 value) => vectors[key] = value;
    public void SetFloat(string key, float value) => floats[key] = value;

    public Matrix4x4 GetMatrix(string key) => matrices.GetValueOrDefault(key);
    public Vector4 GetVector(string key) => vectors.GetValueOrDefault(key);
    public float GetFloat(string key) => floats.GetValueOrDefault(key);
    public bool HasMatrix(string key) => matrices.ContainsKey(key);
}

/// <summary>Shader values shared by every material of the run.</summary>
public static class ShaderGlobals
{
    private static readonly PerRun<Dictionary<string, float>> floats = new(() => []);

    public static void SetFloat(string key, float value) => floats.Value[key] = value;

    public static float GetFloat(string key) => floats.Value.GetValueOrDefault(key);
}
