using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Rendering;

/// <summary>One simple particle: where it is, how it moves and how much of its life is left.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
}

/// <summary>
/// Sprays simple particles (dust, grain, spray, nitro) while emission is on; those already out live on
/// when it stops. The window draws them as small dots; the game only switches emission.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private List<Particle> _particles = new();
    private float _owed;
    private uint _seed = 2463534242;

    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = 30f;
    public float Lifetime { get; set; } = 1.2f;
    public float Speed { get; set; } = 2f;

    /// <summary>How widely they fan out around the object's up axis, 0 straight up .. 1 a half sphere.</summary>
    public float Spread { get; set; } = 0.4f;

    public float Size { get; set; } = 0.12f;
    public Rgba Color { get; set; } = Rgba.White;

    public IReadOnlyList<Particle> Particles => _particles;

    public void Play() => Emitting = true;
    public void Stop() => Emitting = false;

    protected override void OnCreate() => WorldExtras.Of(Owner.Runtime).Emitters.Add(this);
    protected override void OnDestroy() => WorldExtras.Of(Owner.Runtime).Emitters.Remove(this);

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        Age(dt);
        if (!Emitting) return;
        _owed += Rate * dt;
        int limit = QualityLevels.Current.MaxParticles;
        while (_owed >= 1f)
        {
            _owed -= 1f;
            if (_particles.Count < limit) _particles.Add(Spawn());
        }
    }

    protected override void OnDisable()
    {
        _particles.Clear();
        _owed = 0f;
    }

    protected override void AfterCopy() => _particles = new List<Particle>();

    private void Age(float dt)
    {
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) { _particles.RemoveAt(i); continue; }
            p.Velocity += new Vector3(0, -2f, 0) * dt;
            p.Position += p.Velocity * dt;
            _particles[i] = p;
        }
    }

    private Particle Spawn()
    {
        var local = new Vector3((Next() * 2 - 1) * Spread, 1f, (Next() * 2 - 1) * Spread);
        var direction = Vector3.Normalize(Transform.TransformDirection(local));
        return new Particle
        {
            Position = Transform.Position,
            Velocity = direction * Speed * (0.7f + 0.6f * Next()),
            Life = Lifetime * (0.8f + 0.4f * Next()),
        };
    }

    /// <summary>A small own generator: the picture may vary, the game's random draws must not move.</summary>
    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }
}
