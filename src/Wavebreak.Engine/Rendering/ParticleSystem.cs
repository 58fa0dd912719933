using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Emits sprite particles from its object's position, simulated here in game time after Update (world space:
/// a particle stays where it was emitted and moves by its own velocity and gravity). The backend only draws
/// <see cref="Particles"/>. Storage is a fixed pool of <see cref="MaxParticles"/>, allocated once; when it is
/// full, emission waits. <see cref="Stop"/> ends emission and lets live particles finish.
/// </summary>
public class ParticleSystem : Behaviour
{
    private static uint seeds = 1;

    [NonSerialized]
    private Particle[] particles = [];

    [NonSerialized]
    private int count;

    [NonSerialized]
    private bool playing;

    [NonSerialized]
    private float elapsed;

    [NonSerialized]
    private float emitDebt;

    [NonSerialized]
    private ParticleRandom random = new(seeds++);

    public Sprite? Sprite { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Keeps emitting until stopped; otherwise emission ends after <see cref="Duration"/>.</summary>
    public bool Looping { get; set; } = true;

    public float Duration { get; set; } = 5f;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once when play starts.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 100;

    public float LifetimeMin { get; set; } = 1f;

    public float LifetimeMax { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public float SpeedMin { get; set; } = 1f;

    public float SpeedMax { get; set; } = 1f;

    /// <summary>World units.</summary>
    public float SizeMin { get; set; } = 0.1f;

    public float SizeMax { get; set; } = 0.1f;

    /// <summary>The size at the end of a life, as a factor of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>World units per second squared; (0, −9.81) falls.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Centre of the emission cone in degrees from the object's right, counter-clockwise.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width of the cone in degrees; 360 emits all around.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start anywhere within this radius of the object.</summary>
    public float Radius { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>True while emitting; false once stopped even while particles are still alive.</summary>
    public bool IsPlaying => playing;

    /// <summary>Emitting or with live particles.</summary>
    public bool IsAlive => playing || count > 0;

    public int ParticleCount => count;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        EnsureStorage();
        if (!playing)
        {
            playing = true;
            elapsed = 0f;
            emitDebt = 0f;
            for (var i = 0; i < Burst; i++)
            {
                Emit();
            }
        }
    }

    public void Stop() => playing = false;

    /// <summary>Stops emitting and removes the live particles at once.</summary>
    public void Clear()
    {
        playing = false;
        count = 0;
    }

    internal void Simulate(float delta)
    {
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                i--;
                continue;
            }

            p.Velocity += Gravity * delta;
            p.Position += new Vector3(p.Velocity * delta, 0f);
            var life = p.Age / p.Lifetime;
            p.Color = Color.Lerp(StartColor, EndColor, life);
            p.Size = p.StartSize * (1f + (EndSizeFactor - 1f) * life);
        }

        if (!playing)
        {
            return;
        }

        elapsed += delta;
        emitDebt += EmissionRate * delta;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Emit();
        }

        if (!Looping && elapsed >= Duration)
        {
            playing = false;
        }
    }

    protected override void OnEnable()
    {
        EngineHost.Current?.Presentation.ParticleSystems.Add(this);
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Clear();
        EngineHost.Current?.Presentation.ParticleSystems.Remove(this);
    }

    private void EnsureStorage()
    {
        var capacity = Math.Max(0, MaxParticles);
        if (particles.Length != capacity)
        {
            particles = new Particle[capacity];
            count = 0;
        }
    }

    private void Emit()
    {
        if (count >= particles.Length)
        {
            return;
        }

        var angle = (Direction + Transform.EulerAngles.Z + random.Range(-0.5f, 0.5f) * Spread) * (MathF.PI / 180f);
        var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var offsetAngle = random.Next() * 2f * MathF.PI;
        var offset = new Vector2(MathF.Cos(offsetAngle), MathF.Sin(offsetAngle)) * (Radius * MathF.Sqrt(random.Next()));
        var size = random.Range(SizeMin, SizeMax);
        particles[count++] = new Particle
        {
            Position = Transform.Position + new Vector3(offset, 0f),
            Velocity = heading * random.Range(SpeedMin, SpeedMax),
            Age = 0f,
            Lifetime = MathF.Max(1e-3f, random.Range(LifetimeMin, LifetimeMax)),
            StartSize = size,
            Size = size,
            Color = StartColor,
        };
    }
}
