using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;

namespace Velmora.Platform.Rendering;

/// <summary>
/// Emits particles from its object's position along its local up axis, in world space. <see cref="Stop"/>
/// ends the emission; particles already emitted live out their lifetime. Playing again after a stop carries on
/// the emission smoothly (a spray stopped and restarted every frame keeps spraying).
/// </summary>
public sealed class ParticleSystem : Component
{
    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private bool _burstPending;
    private float _emitDebt;
    private float _playTime;

    public bool Looping { get; set; } = true;

    /// <summary>Seconds of emission of a system that does not loop.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once when a stopped system starts playing.</summary>
    public int Burst { get; set; }

    public float StartLifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 1f;

    /// <summary>Random spread of the start speed, as a fraction (0.3 gives 70 % to 130 %).</summary>
    public float SpeedJitter { get; set; } = 0.3f;

    /// <summary>Diameter in world units.</summary>
    public float StartSize { get; set; } = 0.2f;

    public float SizeJitter { get; set; } = 0.3f;

    /// <summary>Size at death as a fraction of the start size.</summary>
    public float EndSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies 9.81 units/s² of downward pull.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Half-angle in degrees of the emission cone around the local up axis (180 emits all round).</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Radius of the disc the particles start from.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Random spin in degrees per second, up to this value either way.</summary>
    public float MaxSpin { get; set; }

    public bool FadeOut { get; set; } = true;

    public int MaxParticles { get; set; } = 1000;

    public Sprite? Sprite { get; set; }

    public int SortingOrder { get; set; }

    public bool IsPlaying => _emitting;

    public IReadOnlyList<Particle> Particles => _particles;

    public void Play()
    {
        if (_emitting) return;
        _emitting = true;
        _playTime = 0;
        _burstPending = Burst > 0;
    }

    public void Stop() => _emitting = false;

    public void Clear() => _particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles at once, playing or not.</summary>
    public void Emit(int count, IRandom random)
    {
        for (var i = 0; i < count; i++) Spawn(random);
    }

    protected internal override void OnDisable()
    {
        _emitting = false;
        _particles.Clear();
    }

    internal void Simulate(float dt, IRandom random)
    {
        var pull = new Vector3(0, -9.81f * GravityModifier * dt, 0);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[^1];
                _particles.RemoveAt(_particles.Count - 1);
                continue;
            }
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            _particles[i] = p;
        }

        if (!_emitting) return;
        if (_burstPending)
        {
            _burstPending = false;
            Emit(Burst, random);
        }
        _emitDebt += EmissionRate * dt;
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            Spawn(random);
        }
        _playTime += dt;
        if (!Looping && _playTime >= Duration) _emitting = false;
    }

    private void Spawn(IRandom random)
    {
        if (_particles.Count >= MaxParticles) return;
        var up = Transform.Up;
        var baseAngle = MathF.Atan2(up.Y, up.X);
        var angle = baseAngle + random.Range(-SpreadAngle, SpreadAngle) * MathF.PI / 180f;
        var dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        var speed = StartSpeed * (1f + random.Range(-SpeedJitter, SpeedJitter));
        var origin = Transform.Position;
        if (EmitRadius > 0)
        {
            var a = random.Range(0f, 2f * MathF.PI);
            var r = EmitRadius * MathF.Sqrt(random.Range(0f, 1f));
            origin += new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
        }
        _particles.Add(new Particle
        {
            Position = origin,
            Velocity = dir * speed,
            Lifetime = StartLifetime * (1f + random.Range(-0.2f, 0.2f)),
            Size = StartSize * (1f + random.Range(-SizeJitter, SizeJitter)),
            Rotation = random.Range(0f, 360f),
            Spin = random.Range(-MaxSpin, MaxSpin),
            Color = StartColor,
        });
    }
}
