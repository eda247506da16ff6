/*
 * Checks particle systems through their list of live particles, and skinned meshes against vertex
 * positions worked out by hand. Puffs and Stick build the two subjects in the fixture's scene; the
 * particle tests then step time or burst, while the skinning tests move bones and call Skin
 * directly, without a frame. Lifetimes vary from particle to particle, so the checks over time use
 * ranges, and exact comparison is kept for new particles and for runs of one seed.
 */
namespace DoughRun.Engine.Tests;

public sealed class ParticleAndSkinTests : IDisposable
{
    private readonly EngineFixture game = new();

    public void Dispose() => game.Dispose();

    private ParticleSystem Puffs(float rate = 10, float lifetime = 1, bool emitting = true)
    {
        var o = game.Scene.Add("Puffs");
        o.Transform.Position = new Vector3(1, 2, 3);
        return o.Add(new ParticleSystem { Rate = rate, Lifetime = lifetime, Emitting = emitting, Spread = 20, Speed = 2 });
    }

    [Fact]
    public void Particles_are_born_at_the_rate_and_die_at_their_lifetime()
    {
        var puffs = Puffs(rate: 10, lifetime: 1);
        // 30 frames of 0.01 s make 0.3 s, which at 10 a second gives 3 births, and none is old
        // enough to die.
        game.Frames(30, 0.01f);
        Assert.Equal(3, puffs.Live.Count);
        Assert.All(puffs.Live, p => Assert.InRange(p.Life, 0.85f, 1.15f));
        Assert.All(puffs.Live, p => Assert.True(p.Position.Y >= 2 && p.Velocity.Y > 1.4f));
        Assert.True(puffs.Live[0].Position.Y > 2.1f);
        game.Frames(300, 0.01f);
        // Births and deaths balance at rate times lifetime, 10 x 1 = 10; the margin of 2 covers
        // the varying lifetimes.
        Assert.InRange(puffs.Live.Count, 8, 12);
        puffs.Emitting = false;
        // 1.2 s outlasts the longest life, 1.15 s, so the last particle born must be gone too.
        game.Frames(120, 0.01f);
        Assert.Empty(puffs.Live);
    }

    /// <summary>
    /// Burst works with emission off and without a frame, so the particles are still at the
    /// object's position with their starting size and colour. The second burst asks for 24 in all
    /// and is cut to 20.
    /// </summary>
    [Fact]
    public void A_burst_adds_at_once_up_to_the_most_allowed()
    {
        var puffs = Puffs(emitting: false);
        puffs.MaxParticles = 20;
        puffs.Burst(12);
        Assert.Equal(12, puffs.Live.Count);
        Assert.All(puffs.Live, p => Assert.Equal(new Vector3(1, 2, 3), p.Position));
        puffs.Burst(12);
        Assert.Equal(20, puffs.Live.Count);
        var first = puffs.Live[0];
        Assert.Equal(puffs.StartSize, puffs.SizeOf(first));
        Assert.Equal(puffs.StartColor, puffs.ColorOf(first));
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        List<Particle> Run(int seed)
        {
            using var platform = new HeadlessPlatform(game.Platform.Directory.Root, game.Platform.Directory.Root);
            using var run = Engine.Run.StartOnThread(platform, seed);
            run.Scenes.Register("P", _ => { });
            var o = run.Scenes.LoadNow("P").Add("Puffs");
            var puffs = o.Add(new ParticleSystem { Rate = 20, Gravity = new Vector3(0, -9.8f, 0) });
            puffs.Burst(5);
            for (var i = 0; i < 30; i++) run.Loop.Step(1f / 30);
            // Copies the live list before the run, and after it the platform, are disposed on
            // return.
            return [.. puffs.Live];
        }
        try
        {
            Assert.Equal(Run(7), Run(7));
            Assert.NotEqual(Run(7), Run(8));
        }
        finally
        {
            game.Run.Enter().Dispose();
        }
    }

    /// <summary>A stick of two bones along y: the lower vertices follow the first bone, the upper ones the second.</summary>
    private (SkinnedMeshRenderer Renderer, Transform Lower, Transform Upper) Stick()
    {
        var root = game.Scene.Add("Stick");
        var lower = root.AddChild("Lower");
        var upper = lower.AddChild("Upper");
        upper.Transform.LocalPosition = new Vector3(0, 1, 0);
        // A bind pose takes a vertex from mesh space to its bone's space at rest. The upper bone
        // rests at y = 1, so its pose moves by -1: the top vertex (0, 2, 0) becomes (0, 1, 0), and
        // the bone at rest puts it back.
        var mesh = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 0.5f, 0), new(0, 1.5f, 0), new(0, 2, 0)],
            Normals = [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX, Vector3.UnitX],
            BoneIndices = [new(0, 0, 0, 0), new(0, 0, 0, 0), new(1, 0, 0, 0), new(1, 0, 0, 0)],
            BoneWeights = [new(1, 0, 0, 0), new(1, 0, 0, 0), new(1, 0, 0, 0), new(1, 0, 0, 0)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)],
        };
        var renderer = root.Add(new SkinnedMeshRenderer { SharedMesh = mesh, Bones = [lower.Transform, upper.Transform] });
        return (renderer, lower.Transform, upper.Transform);
    }

    /// <summary>
    /// Compares by distance, since rotations leave small float errors that exact equality would
    /// reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_two_bone_mesh_bends_with_its_bones()
    {
        var (renderer, lower, upper) = Stick();
        var rest = renderer.Skin()!;
        Near(new Vector3(0, 1.5f, 0), rest.Positions[2]);
        upper.LocalEuler = new Vector3(0, 0, 90);
        var bent = renderer.Skin()!;
        Near(new Vector3(0, 0.5f, 0), bent.Positions[1]);
        // In the upper bone's space this vertex is (0, 0.5, 0); 90 degrees about z makes it (-0.5,
        // 0, 0), and the bone's place adds (0, 1, 0).
        Near(new Vector3(-0.5f, 1, 0), bent.Positions[2]);
        Near(new Vector3(-1, 1, 0), bent.Positions[3]);
        Near(Vector3.UnitY, bent.Normals[3]);
        lower.LocalPosition = new Vector3(5, 0, 0);
        // Moving the lower bone carries the upper one along, so x goes from -1 to -1 + 5 = 4.
        Near(new Vector3(4, 1, 0), renderer.Skin()!.Positions[3]);
        // Skinning writes to a mesh of its own; the shared one must keep its rest shape.
        Assert.Equal(new Vector3(0, 2, 0), renderer.SharedMesh!.Positions[3]);
    }

    [Fact]
    public void A_skinned_mesh_is_skinned_again_only_when_a_bone_moved()
    {
        var (renderer, lower, upper) = Stick();
        lower.LocalPosition = new Vector3(0, 0.1f, 0);
        var mesh = renderer.Skin()!;
        var version = mesh.Version;
        Assert.Same(mesh, renderer.Skin());
        Assert.Equal(version, mesh.Version);
        upper.LocalScale = new Vector3(2);
        renderer.Skin();
        // One change of a bone raises the version by one, and reading Drawn afterwards must not
        // raise it again.
        Assert.Equal(version + 1, mesh.Version);
        Assert.Equal(version + 1, renderer.Drawn.Mesh!.Version);
        Assert.True(renderer.Drawn.WorldSpace);
    }
}
