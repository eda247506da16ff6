namespace DoughRun.Engine;

/// <summary>One living particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Spin;
}

/// <summary>
/// Puffs, sparks and confetti: particles born at its object, moved by speed and gravity, sized and coloured over
/// their life, and drawn by the platform as copies of <see cref="Shape"/>.
/// </summary>
public sealed class ParticleSystem : Component
{
    private readonly List<Particle> particles = [];
    private float toEmit;

    public Mesh? Shape { get; set; }
    public float Rate { get; set; } = 4f;
    public float Lifetime { get; set; } = 2f;
    public float Speed { get; set; } = 1f;

    /// <summary>Half-angle in degrees of the cone about the object's up that particles leave in.</summary>
    public float Spread { get; set; } = 15f;

    public Vector3 Gravity { get; set; }
    public float Drag { get; set; }
    public float StartSize { get; set; } = 0.5f;
    public float EndSize { get; set; } = 1.5f;
    public Color32 StartColor { get; set; } = Color32.White;
    public Color32 EndColor { get; set; } = Color32.White.WithAlpha(0);
    public bool Emitting { get; set; } = true;
    public int MaxParticles { get; set; } = 64;

    public IReadOnlyList<Particle> Live => particles;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) Emit();
    }

    public float SizeOf(in Particle p) => StartSize + (EndSize - StartSize) * (p.Age / p.Life);

    public Color32 ColorOf(in Particle p) => StartColor.Lerp(EndColor, p.Age / p.Life);

    protected override void OnShown() => RenderList.Current.Particles.Add(this);

    protected override void OnHidden() => RenderList.Current.Particles.Remove(this);

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        // The living are moved up in place and the dead cut off once: removing each dead one would shift the rest.
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity += Gravity * dt;
            p.Velocity *= MathF.Max(0, 1 - Drag * dt);
            p.Position += p.Velocity * dt;
            particles[kept++] = p;
        }
        particles.RemoveRange(kept, particles.Count - kept);
        if (!Emitting) return;
        toEmit += Rate * dt;
        while (toEmit >= 1)
        {
            toEmit -= 1;
            Emit();
        }
    }

    private void Emit()
    {
        if (particles.Count >= MaxParticles) return;
        var tilt = Chance.Range(0, Spread) * MathF.PI / 180f;
        var turn = Chance.Range(0, MathF.Tau);
        var local = new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn));
        var direction = Vector3.Transform(local, Transform.Rotation);
        particles.Add(new Particle
        {
            Position = Transform.Position,
            Velocity = direction * Speed * Chance.Range(0.8f, 1.2f),
            Life = Lifetime * Chance.Range(0.85f, 1.15f),
            Spin = Chance.Range(0, 360),
        });
    }
}
