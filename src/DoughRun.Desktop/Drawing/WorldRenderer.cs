using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;
using Silk.NET.OpenGL;
using Shader = Raylib_cs.Shader;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// Draws the world through the main camera: opaque meshes flat-lit by the sun, then particles, then the planar
/// shadows, translucent and behind a stencil test so that overlapping shadows do not darken twice. What lies wholly
/// beside the camera's view is left out; what moves and the small shadows are drawn a few calls at a time from
/// vertices kept on the graphics card, the particles in one call, and nothing is filled where the interface hides the
/// window.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int ForgetAfterFrames = 600;

    /// <summary>Indices from which a shadow is drawn from the card's own copy of its mesh, in a call of its own.</summary>
    private const int OwnShadowCall = 600;

    private readonly GL gl;
    private readonly Program lit;
    private readonly Program shadow;
    private readonly Program movingLit;
    private readonly Program movingShadow;
    private Program current;
    private readonly Dictionary<Engine.Mesh, (GpuMesh Gpu, long LastDrawn)> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Renderer> shadows = [];
    private readonly MovingBatch litBatch = new();
    private readonly MovingBatch unlitBatch = new();
    private readonly MeshBatch particleBatch = new();

    /// <summary>The small shadows' batches, one for each run of them in the order of the frame, so each keeps its members.</summary>
    private readonly List<MovingBatch> shadowBatches = [];
    private int shadowRun;
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Engine.Mesh, MeshFacts> facts = [];
    private ViewVolume volume;
    private long frame;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        lit = new Program(Raylib.LoadShaderFromMemory(Shaders.LitVertex(moving: false), Shaders.Fragment));
        shadow = new Program(Raylib.LoadShaderFromMemory(Shaders.ShadowVertex(moving: false), Shaders.Fragment));
        movingLit = new Program(Raylib.LoadShaderFromMemory(Shaders.LitVertex(moving: true), Shaders.Fragment));
        movingShadow = new Program(Raylib.LoadShaderFromMemory(Shaders.ShadowVertex(moving: true), Shaders.Fragment));
        current = lit;
    }

    /// <param name="hidden">The interface hides the whole window this frame: the world is cleared and not drawn.</param>
    /// <param name="covered">Areas of the window that the interface hides wholly: nothing of the world is filled there.</param>
    public void Draw(bool hidden = false, IReadOnlyList<SkiaSharp.SKRectI>? covered = null)
    {
        var camera = Engine.Camera.Main;
        var background = camera?.Background ?? Color32.Hex("#8BC9F0");
        Raylib.ClearBackground(new Color(background.R, background.G, background.B, (byte)255));
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        // A hidden world's frame is not counted, so that its meshes are not let go while a panel covers it.
        if (camera is null || hidden) return;
        frame++;
        volume = new ViewVolume(camera.ViewProjection);
        var viewProjection = Matrix4x4.Transpose(camera.ViewProjection);
        var sun = Light.Sun;
        var sunDirection = sun?.Direction ?? Vector3.Normalize(new Vector3(0.4f, -1, 0.3f));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        if (covered is { Count: > 0 }) Cover(covered);
        gl.FrontFace(FrontFaceDirection.CW);
        Rlgl.EnableBackfaceCulling();

        current = lit;
        lit.Set("viewProj", viewProjection);
        lit.Set("sunDirection", sunDirection);
        lit.Set("ambient", sun?.Ambient ?? 0.62f);
        lit.Set("sunColor", sun?.Color ?? Color32.White);
        movingLit.Set("viewProj", viewProjection);
        movingLit.Set("sunDirection", sunDirection);
        movingLit.Set("ambient", sun?.Ambient ?? 0.62f);
        movingLit.Set("sunColor", sun?.Color ?? Color32.White);
        shadows.Clear();
        foreach (var renderer in RenderList.Current.Renderers)
        {
            if (LeftOut(renderer)) continue;
            if (renderer.Material is { Shader: ShaderKind.PlanarShadow })
            {
                shadows.Add(renderer);
                continue;
            }
            var (mesh, worldSpace) = renderer.Drawn;
            if (mesh is null) continue;
            var tint = renderer.Material?.Color ?? Color32.White;
            var unlit = renderer.Material is { Shader: ShaderKind.Unlit };
            var world = worldSpace ? Matrix4x4.Identity : renderer.Transform.World;
            if (!Seen(mesh, world, out _, out _)) continue;
            // What moves is put together and drawn after the rest; only the opaque, as the translucent keep their order.
            if (!renderer.Owner.IsStatic && tint.A == 255 && Facts(mesh).Opaque)
            {
                (unlit ? unlitBatch : litBatch).Add(mesh, world, tint);
                continue;
            }
            lit.Set("tint", tint);
            lit.Set("lit", unlit ? 0 : 1);
            DrawMesh(mesh, world);
        }
        movingLit.Set("tint", Color32.White);
        movingLit.Set("lit", 1);
        litBatch.Draw(movingLit.Material, movingLit.Location(Shaders.MemberRows));
        movingLit.Set("lit", 0);
        unlitBatch.Draw(movingLit.Material, movingLit.Location(Shaders.MemberRows));
        if (Window.BenchDriver.Floor == Window.Floor.None) DrawParticles();
        DrawShadows(viewProjection);
        gl.FrontFace(FrontFaceDirection.Ccw);
        Rlgl.DisableDepthTest();
        Forget();
    }

    /// <summary>What the benchmark's floor leaves out.</summary>
    private static bool LeftOut(Renderer renderer) => Window.BenchDriver.Floor switch
    {
        Window.Floor.StandingTown => Window.BenchDriver.Vans.Contains(renderer),
        Window.Floor.NeverMoves => !renderer.Owner.IsStatic,
        _ => false,
    };

    /// <summary>
    /// Clears the covered areas' depth to the nearest, so that every mesh, particle and shadow there fails the depth
    /// test before its pixels are worked out.
    /// </summary>
    private void Cover(IReadOnlyList<SkiaSharp.SKRectI> covered)
    {
        var height = Raylib.GetRenderHeight();
        gl.Enable(EnableCap.ScissorTest);
        gl.ClearDepth(0);
        // The window's rows run upwards, the interface's downwards.
        foreach (var c in covered)
        {
            gl.Scissor(c.Left, height - c.Bottom, (uint)c.Width, (uint)c.Height);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        gl.ClearDepth(1);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Whether a mesh drawn with the transform can be on screen, from a sphere about its vertices.</summary>
    private bool Seen(Engine.Mesh mesh, in Matrix4x4 world, out Vector3 center, out float radius)
    {
        var facts = Facts(mesh);
        center = Vector3.Transform(facts.Center, world);
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        radius = facts.Radius * scale;
        return volume.Sees(center, radius);
    }

    /// <summary>What is worked out once for each version of a mesh: its bounding sphere and whether it is opaque.</summary>
    private MeshFacts Facts(Engine.Mesh mesh)
    {
        if (facts.TryGetValue(mesh, out var known) && known.Version == mesh.Version) return known;
        var all = true;
        foreach (var c in mesh.Colors)
        {
            if (c.A == 255) continue;
            all = false;
            break;
        }
        var positions = mesh.Positions;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var center = positions.Length == 0 ? Vector3.Zero : (min + max) / 2;
        var radius = 0f;
        foreach (var p in positions) radius = MathF.Max(radius, Vector3.DistanceSquared(p, center));
        known = new MeshFacts(mesh.Version, all, center, MathF.Sqrt(radius));
        facts.AddOrUpdate(mesh, known);
        return known;
    }

    /// <summary>Every living particle that can be on screen in one call, in the order of their systems, blended over what is drawn.</summary>
    private void DrawParticles()
    {
        var systems = RenderList.Current.Particles;
        if (systems.Count == 0) return;
        foreach (var system in systems)
        {
            if (system.Shape is not { } shape) continue;
            var reach = Facts(shape).Radius + Facts(shape).Center.Length();
            foreach (var p in system.Live)
            {
                var size = system.SizeOf(p);
                if (!volume.Sees(p.Position, reach * MathF.Abs(size))) continue;
                particleBatch.Add(shape, Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(p.Spin * MathF.PI / 180f)
                    * Matrix4x4.CreateTranslation(p.Position), system.ColorOf(p));
            }
        }
        if (particleBatch.VertexCount == 0) return;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        lit.Set("tint", Color32.White);
        lit.Set("lit", 1);
        particleBatch.Draw(lit.Material);
        Rlgl.EnableDepthMask();
    }

    /// <summary>The shadows in their order, one call for each run of them flattened onto the same plane.</summary>
    private void DrawShadows(Matrix4x4 viewProjection)
    {
        if (shadows.Count == 0) return;
        current = shadow;
        shadow.Set("viewProj", viewProjection);
        shadow.Set("tint", Color32.White);
        movingShadow.Set("viewProj", viewProjection);
        movingShadow.Set("tint", Color32.White);
        shadowRun = 0;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Back faces stay culled: the faces turned to the sun, flattened, cover a shadow once, and the whole
        // stand-in covered it twice over.
        (Matrix4x4 Projection, Vector4 Plane) plane = default;
        foreach (var renderer in shadows)
        {
            var m = renderer.Material!;
            var (mesh, worldSpace) = renderer.Drawn;
            if (mesh is null) continue;
            // Material matrices are kept as the shader reads them, one row of the matrix to a row of the struct.
            var onto = (m.GetMatrix("_ProjectionMatrix"), m.GetVector("_PlaneNormal"));
            var world = worldSpace ? Matrix4x4.Identity : renderer.Transform.World;
            if (!ShadowSeen(mesh, world, onto.Item1)) continue;
            if (onto != plane)
            {
                FlushShadows();
                plane = onto;
                foreach (var program in (ReadOnlySpan<Program>)[shadow, movingShadow])
                {
                    program.Set("_ProjectionMatrix", plane.Projection);
                    program.Set("_PlaneNormal", plane.Plane);
                }
            }
            // A street's shadow is thousands of vertices that never move: the card keeps them rather than taking
            // them again each frame with the small shadows of what sways and drives.
            if (mesh.Indices.Length < OwnShadowCall)
            {
                if (shadowRun == shadowBatches.Count) shadowBatches.Add(new MovingBatch());
                shadowBatches[shadowRun].Add(mesh, world, m.Color);
                continue;
            }
            FlushShadows();
            shadow.Set("tint", m.Color);
            DrawMesh(mesh, world);
            shadow.Set("tint", Color32.White);
        }
        FlushShadows();
        Rlgl.DrawRenderBatchActive();
        gl.Disable(EnableCap.StencilTest);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Whether a shadow can be on screen: the caster's sphere flattened as the shader does, and grown to hold it.</summary>
    private bool ShadowSeen(Engine.Mesh mesh, in Matrix4x4 world, Matrix4x4 projection)
    {
        Seen(mesh, world, out var center, out var radius);
        var flatten = Matrix4x4.Transpose(projection);
        var at = Flatten(center, flatten);
        var reach = Vector3.Distance(Flatten(center + new Vector3(radius, 0, 0), flatten), at)
            + Vector3.Distance(Flatten(center + new Vector3(0, radius, 0), flatten), at)
            + Vector3.Distance(Flatten(center + new Vector3(0, 0, radius), flatten), at);
        return volume.Sees(at, reach);
    }

    private static Vector3 Flatten(Vector3 p, in Matrix4x4 flatten)
    {
        var v = Vector4.Transform(new Vector4(p, 1), flatten);
        return new Vector3(v.X, v.Y, v.Z) / v.W;
    }

    private void FlushShadows()
    {
        if (shadowRun == shadowBatches.Count || shadowBatches[shadowRun].VertexCount == 0) return;
        shadowBatches[shadowRun++].Draw(movingShadow.Material, movingShadow.Location(Shaders.MemberRows));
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
        foreach (var part in entry.Gpu.Parts) Raylib.DrawMesh(part, current.Material, model);
    }

    /// <summary>Lets go at once of the card's copies of meshes the last frame did not draw, as after a scene's unload.</summary>
    public void ForgetUndrawn()
    {
        litBatch.Release();
        unlitBatch.Release();
        foreach (var batch in shadowBatches) batch.Release();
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
        litBatch.Dispose();
        unlitBatch.Dispose();
        particleBatch.Dispose();
        foreach (var batch in shadowBatches) batch.Dispose();
        shadowBatches.Clear();
        foreach (var program in (ReadOnlySpan<Program>)[lit, shadow, movingLit, movingShadow]) Raylib.UnloadShader(program.Shader);
    }

    private sealed record MeshFacts(int Version, bool Opaque, Vector3 Center, float Radius);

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

        public int Location(string name)
        {
            if (!locations.TryGetValue(name, out var location)) locations[name] = location = Raylib.GetShaderLocation(Shader, name);
            return location;
        }
    }
}
