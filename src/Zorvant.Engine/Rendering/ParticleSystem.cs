using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>
/// A fixed pool of particles in world space, simulated every frame in scaled time (pause freezes
/// them). Emit bursts with <see cref="Emit"/> or a steady stream with <see cref="RatePerSecond"/>.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] _particles = new Particle[64];
    private float _emitCarry;
    private int _alive;

    public int Capacity
    {
        get => _particles.Length;
        set { if (value > 0 && value != _particles.Length) { _particles = new Particle[value]; _alive = 0; } }
    }

    public ReadOnlySpan<Particle> Particles => _particles;

    public int AliveCount => _alive;

    public ParticleShape Shape { get; set; } = ParticleShape.Circle;

    public Sprite? Sprite { get; set; }

    public float RatePerSecond { get; set; }

    public bool Playing { get; set; } = true;

    public float LifeMin { get; set; } = 0.3f;
    public float LifeMax { get; set; } = 0.6f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 3f;
    public float SizeStart { get; set; } = 0.15f;
    public float SizeEnd { get; set; }
    /// <summary>Emission direction in degrees (world) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;
    /// <summary>Particles are born within this radius of the emitter.</summary>
    public float EmitRadius { get; set; }
    public Vector2 Gravity { get; set; }
    public float Drag { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(255, 255, 255, 0);

    /// <summary>Random source for emission; the game points it at its seeded generator.</summary>
    public static Func<float> Random01 { get; set; } = static () => System.Random.Shared.NextSingle();

    public void Emit(int count)
    {
        var origin = Transform.Position2;
        for (int n = 0; n < count; n++)
        {
            int slot = FreeSlot();
            if (slot < 0) return;
            float angle = MathHelper.ToRadians(Direction + (Random01() - 0.5f) * Spread);
            float speed = MathHelper.Lerp(SpeedMin, SpeedMax, Random01());
            float life = MathHelper.Lerp(LifeMin, LifeMax, Random01());
            float r = EmitRadius * MathF.Sqrt(Random01());
            float a2 = Random01() * MathHelper.TwoPi;
            _particles[slot] = new Particle
            {
                Position = origin + new Vector2(MathF.Cos(a2), MathF.Sin(a2)) * r,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Rotation = Random01() * 360f,
                AngularVelocity = (Random01() - 0.5f) * 360f,
                Size = SizeStart,
                Life = life,
                MaxLife = life,
                Color = StartColor,
                Alive = true,
            };
            _alive++;
        }
    }

    /// <summary>Copies the whole pool, living and dead slots, into <paramref name="into"/> (as many as fit).</summary>
    public int CopyParticlesTo(Span<Particle> into)
    {
        int n = Math.Min(into.Length, _particles.Length);
        _particles.AsSpan(0, n).CopyTo(into);
        return n;
    }

    /// <summary>Replaces the pool with <paramref name="from"/> (as many as fit); the rest of the slots are emptied.</summary>
    public void LoadParticles(ReadOnlySpan<Particle> from)
    {
        int n = Math.Min(from.Length, _particles.Length);
        from[..n].CopyTo(_particles);
        _particles.AsSpan(n).Clear();
        int alive = 0;
        for (int i = 0; i < n; i++) if (_particles[i].Alive) alive++;
        _alive = alive;
    }

    public void Clear()
    {
        Array.Clear(_particles);
        _alive = 0;
    }

    private int FreeSlot()
    {
        for (int i = 0; i < _particles.Length; i++) if (!_particles[i].Alive) return i;
        return -1;
    }

    protected internal override void Update()
    {
        float dt = Time.FrameDeltaTime;
        if (dt <= 0f) return;
        if (Playing && RatePerSecond > 0f)
        {
            _emitCarry += RatePerSecond * dt;
            int n = (int)_emitCarry;
            _emitCarry -= n;
            if (n > 0) Emit(n);
        }
        if (_alive == 0) return;
        float dragFactor = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        int alive = 0;
        for (int i = 0; i < _particles.Length; i++)
        {
            ref var p = ref _particles[i];
            if (!p.Alive) continue;
            p.Life -= dt;
            if (p.Life <= 0f) { p.Alive = false; continue; }
            p.Velocity = (p.Velocity + Gravity * dt) * dragFactor;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            float t = p.Age01;
            p.Size = MathHelper.Lerp(SizeStart, SizeEnd, t);
            p.Color = Color.Lerp(StartColor, EndColor, t);
            alive++;
        }
        _alive = alive;
    }
}
