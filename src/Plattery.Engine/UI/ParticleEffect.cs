using System.Numerics;

namespace Plattery.Engine;

/// <summary>A burst of small pictures that fly out from the object, fall and fade.</summary>
public sealed class ParticleEffect : Component
{
    public struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
    }

    private readonly List<Particle> particles = new(16);

    public string Sprite { get; set; } = "UI/particle";
    public Color StartColor { get; set; } = new(255, 230, 120);
    public Color EndColor { get; set; } = new(255, 160, 40, 0);
    /// <summary>Particles of one burst; the list has room for a burst from the start, so copies made of a template never grow theirs in play.</summary>
    public int BurstCount
    {
        get => burstCount;
        set
        {
            burstCount = value;
            particles.EnsureCapacity(value);
        }
    }

    private int burstCount = 16;
    public float Speed { get; set; } = 3f;
    public float Lifetime { get; set; } = 0.8f;
    public float Gravity { get; set; } = -4f;

    /// <summary>Particle size in world units.</summary>
    public float ParticleSize { get; set; } = 0.25f;

    public bool PlayOnEnable { get; set; }

    public IReadOnlyList<Particle> Particles => particles;
    public bool IsPlaying => particles.Count > 0;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    public void Play()
    {
        var origin = GameObject.Position;
        // Room for the whole burst at once; a pooled copy keeps it for its next burst.
        particles.EnsureCapacity(particles.Count + BurstCount);
        for (int i = 0; i < BurstCount; i++)
        {
            float angle = GameRandom.Range(0f, MathF.PI * 2f);
            float speed = Speed * GameRandom.Range(0.4f, 1f);
            particles.Add(new Particle
            {
                Position = origin,
                Velocity = new Vector3(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed + Speed * 0.3f, 0),
                Life = Lifetime * GameRandom.Range(0.6f, 1f),
                Size = ParticleSize * GameRandom.Range(0.6f, 1.2f),
                Spin = GameRandom.Range(-6f, 6f),
            });
        }
    }

    public void Stop() => particles.Clear();

    public Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.Age / p.Life);

    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity.Y += Gravity * dt;
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
    }
}
