using System.Runtime.InteropServices;

namespace com.kelvo.engine;

/// <summary>What a particle looks like when it has no sprite.</summary>
public enum ParticleShape
{
    Sparkle,
    Dot,
    Confetti,
}

/// <summary>Throws out small pictures from the middle of its node, in a burst or a stream, and can draw them to a target.</summary>
public sealed partial class Particles : Visual
{
    private const int MostAlive = 512;

    private static readonly Curve FadeInAndOut = Curve.Smooth((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));
    private static readonly Curve Constant = Curve.Smooth((0, 1));

    private static int _emittersMade;

    // Seeded, so that a scripted run shows the same frames every time.
    private readonly Random _random = new(_emittersMade++);
    private readonly List<Particle> _particles = [];
    private float _emittingFor;
    private float _owed;

    /// <summary>Raised for each particle that reaches the target.</summary>
    public event Action? Arrived;

    /// <summary>Raised when emission is over and the last particle has gone.</summary>
    public event Action? Finished;

    public Sprite? Sprite { get; set; }

    public ParticleShape Shape { get; set; }

    /// <summary>Each particle takes one of these; without any, the visual's colour.</summary>
    public IReadOnlyList<Rgba> Palette { get; set; } = [];

    /// <summary>How many come at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 16;

    /// <summary>How many come each second after that.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds that the stream lasts; by default until <see cref="Stop"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Starts particles anywhere in the node's rectangle.</summary>
    public bool FillsNode { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Size { get; set; } = (6, 14);

    public (float Min, float Max) Speed { get; set; } = (60, 180);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; } = (-90, 90);

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle keeps after a second.</summary>
    public float SpeedKept { get; set; } = 0.1f;

    public Curve SizeOverLife { get; set; } = Constant;

    /// <summary>By default particles fade in and out, or stay solid when they have a target.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Particles scatter, then close in on this node's middle and reach it as their life ends.</summary>
    public Node? Target { get; set; }

    public int Count => _particles.Count;

    public bool IsPlaying => _emittingFor > 0 || Count > 0;

    public void Play()
    {
        _emittingFor = Rate > 0 ? Duration : 0;
        Emit(Burst);
    }

    /// <summary>Ends the stream; the particles in flight live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        _emittingFor = 0;
        if (clear)
        {
            _particles.Clear();
            Redraw();
        }
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < MostAlive; i++)
        {
            _particles.Add(Spawn());
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop(clear: true);

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Stream(Clock.Delta);
        var ended = Move(Clock.Delta);
        Redraw();
        for (var i = 0; i < ended && Target is not null; i++)
        {
            Arrived?.Invoke();
        }

        if (!IsPlaying)
        {
            Finished?.Invoke();
        }
    }

    private void Stream(float delta)
    {
        _owed += Rate * Math.Clamp(_emittingFor, 0, delta);
        _emittingFor -= delta;
        Emit((int)_owed);
        _owed %= 1;
    }

    /// <summary>Moves every particle on, and says how many reached the end of their life.</summary>
    private int Move(float delta)
    {
        var kept = MathF.Pow(SpeedKept, delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta / particle.Lifetime;
        }

        return _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    private Particle Spawn()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        return new Particle
        {
            Position = FillsNode ? new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) * Node.Size : Vector2.Zero,
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Lifetime = Math.Max(Pick(Lifetime), float.Epsilon),
            Size = Pick(Size),
            Spin = Pick(Spin),
            Angle = Sprite is null && Shape == ParticleShape.Confetti ? Pick((0, 360)) : 0,
            Color = Palette.Count > 0 ? Palette[_random.Next(Palette.Count)] : null,
        };
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    private struct Particle
    {
        /// <summary>From the middle of the node, y up.</summary>
        public Vector2 Position;
        public Vector2 Velocity;

        /// <summary>The share of its life that has gone.</summary>
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public Rgba? Color;
    }
}
