namespace DoughRun.Interface;

/// <summary>A text material that can lose its shader, and the shader it should have.</summary>
public sealed record BrokenTextMaterial(Material mat, ShaderKind usedShader);
