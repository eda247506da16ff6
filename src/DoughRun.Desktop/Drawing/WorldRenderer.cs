using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;
using Silk.NET.OpenGL;
using Shader = Raylib_cs.Shader;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// Draws the world through the main camera: opaque meshes flat-lit by the sun, then particles, then the planar
/// shadows, translucent and behind a stencil test so that overlapping shadows do not darken twice.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int ForgetAfterFrames = 600;

    private readonly GL gl;
    private readonly Program lit;
    private readonly Program shadow;
    private Program current;
    private readonly Dictionary<Engine.Mesh, (GpuMesh Gpu, long LastDrawn)> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Renderer> shadows = [];
    private long frame;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        lit = new Program(Raylib.LoadShaderFromMemory(Shaders.LitVertex, Shaders.Fragment));
        shadow = new Program(Raylib.LoadShaderFromMemory(Shaders.ShadowVertex, Shaders.Fragment));
        current = lit;
    }

    public int DrawnTriangles { get; private set; }

    public void Draw()
    {
        frame++;
        DrawnTriangles = 0;
        var camera = Engine.Camera.Main;
        var background = camera?.Background ?? Color32.Hex("#8BC9F0");
        Raylib.ClearBackground(new Color(background.R, background.G, background.B, (byte)255));
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        if (camera is null) return;
        var viewProjection = Matrix4x4.Transpose(camera.ViewProjection);
        var sun = Light.Sun;
        var sunDirection = sun?.Direction ?? Vector3.Normalize(new Vector3(0.4f, -1, 0.3f));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        gl.FrontFace(FrontFaceDirection.CW);
        Rlgl.EnableBackfaceCulling();

        current = lit;
        lit.Set("viewProj", viewProjection);
        lit.Set("sunDirection", sunDirection);
        lit.Set("ambient", sun?.Ambient ?? 0.62f);
        shadows.Clear();
        foreach (var renderer in RenderList.Current.Renderers)
        {
            if (Window.BenchDriver.StaticOnly && !renderer.Owner.IsStatic) continue;
            if (renderer.Material is { Shader: ShaderKind.PlanarShadow })
            {
                shadows.Add(renderer);
                continue;
            }
            var (mesh, worldSpace) = renderer.Drawn;
            if (mesh is null) continue;
            var tint = renderer.Material?.Color ?? Color32.White;
            lit.Set("tint", tint);
            lit.Set("lit", renderer.Material is { Shader: ShaderKind.Unlit } ? 0 : 1);
            DrawMesh(mesh, worldSpace ? Matrix4x4.Identity : renderer.Transform.World);
        }
        if (!Window.BenchDriver.StaticOnly) DrawParticles();
        DrawShadows(viewProjection);
        gl.FrontFace(FrontFaceDirection.Ccw);
        Rlgl.DisableDepthTest();
        Forget();
    }

    private void DrawParticles()
    {
        var systems = RenderList.Current.Particles;
        if (systems.Count == 0) return;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        lit.Set("lit", 1);
        foreach (var system in systems)
        {
            if (system.Shape is not { } shape) continue;
            foreach (var p in system.Live)
            {
                var size = system.SizeOf(p);
                lit.Set("tint", system.ColorOf(p));
                DrawMesh(shape, Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(p.Spin * MathF.PI / 180f)
                    * Matrix4x4.CreateTranslation(p.Position));
            }
        }
        Rlgl.EnableDepthMask();
    }

    private void DrawShadows(Matrix4x4 viewProjection)
    {
        if (shadows.Count == 0) return;
        current = shadow;
        shadow.Set("viewProj", viewProjection);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        foreach (var renderer in shadows)
        {
            var m = renderer.Material!;
            var (mesh, worldSpace) = renderer.Drawn;
            if (mesh is null) continue;
            // Material matrices are kept as the shader reads them, one row of the matrix to a row of the struct.
            shadow.Set("_ProjectionMatrix", m.GetMatrix("_ProjectionMatrix"));
            shadow.Set("_PlaneNormal", m.GetVector("_PlaneNormal"));
            shadow.Set("tint", m.Color);
            DrawMesh(mesh, worldSpace ? Matrix4x4.Identity : renderer.Transform.World);
        }
        Rlgl.DrawRenderBatchActive();
        gl.Disable(EnableCap.StencilTest);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawMesh(Engine.Mesh mesh, Matrix4x4 world)
    {
        if (!meshes.TryGetValue(mesh, out var entry) || entry.Gpu.Version != mesh.Version)
        {
            entry.Gpu?.Dispose();
            entry.Gpu = GpuMesh.Upload(mesh);
        }
        meshes[mesh] = (entry.Gpu, frame);
        var model = Matrix4x4.Transpose(world);
        foreach (var part in entry.Gpu.Parts)
        {
            Raylib.DrawMesh(part, current.Material, model);
            DrawnTriangles += part.TriangleCount;
        }
    }

    /// <summary>Lets go at once of the card's copies of meshes the last frame did not draw, as after a scene's unload.</summary>
    public void ForgetUndrawn()
    {
        foreach (var (mesh, entry) in meshes.ToArray())
        {
            if (entry.LastDrawn == frame) continue;
            entry.Gpu.Dispose();
            meshes.Remove(mesh);
        }
    }

    /// <summary>Lets go of the card's copies of meshes that have not been drawn for a while.</summary>
    private void Forget()
    {
        if (frame % 120 != 0) return;
        foreach (var (mesh, entry) in meshes.ToArray())
        {
            if (frame - entry.LastDrawn < ForgetAfterFrames) continue;
            entry.Gpu.Dispose();
            meshes.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var (_, entry) in meshes) entry.Gpu.Dispose();
        meshes.Clear();
        Raylib.UnloadShader(lit.Shader);
        Raylib.UnloadShader(shadow.Shader);
    }

    /// <summary>A shader, the window library's material that draws with it, and its uniform locations.</summary>
    private sealed class Program
    {
        private readonly Dictionary<string, int> locations = [];

        public Program(Shader shader)
        {
            if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
                throw new InvalidOperationException("A shader of the world did not compile on this computer's graphics.");
            Shader = shader;
            var m = Raylib.LoadMaterialDefault();
            m.Shader = shader;
            Material = m;
        }

        public Shader Shader { get; }

        public Raylib_cs.Material Material { get; }

        public void Set(string name, Matrix4x4 value) => Raylib.SetShaderValueMatrix(Shader, Location(name), value);

        public void Set(string name, Vector3 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec3);

        public void Set(string name, Vector4 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec4);

        public void Set(string name, float value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Float);

        public void Set(string name, int value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Int);

        public void Set(string name, Color32 value) =>
            Set(name, new Vector4(value.R / 255f, value.G / 255f, value.B / 255f, value.A / 255f));

        private int Location(string name)
        {
            if (!locations.TryGetValue(name, out var location)) locations[name] = location = Raylib.GetShaderLocation(Shader, name);
            return location;
        }
    }
}
