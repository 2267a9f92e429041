using System.Runtime.InteropServices;

namespace Pelk.Platform.Graphics;

/// <summary>
/// Throws sprites along the object's up axis from a line across it. Lengths are in the object's units, and particles stay
/// behind when the object moves.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _age;
    private float _owed;

    public required Sprite Sprite { get; init; }

    /// <summary>Each particle takes one of these; with none, <see cref="Renderer.Color"/>.</summary>
    public Color[] Colors { get; init; } = [];

    public Vector2 ShapeOffset { get; set; }

    /// <summary>Turns the emitting line, and the direction of the throw with it.</summary>
    public float ShapeRotation { get; set; }

    /// <summary>Half the length of the emitting line.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>How many degrees a particle may stray to either side; 180 throws all round.</summary>
    public float Spread { get; init; }

    public FloatRange Speed { get; set; }
    public FloatRange Size { get; set; } = 1;
    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange StartRotation { get; set; }
    public FloatRange Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it begins to play.</summary>
    public int Burst { get; init; }

    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; } = true;
    public bool DestroyWhenDone { get; set; }
    public bool UsesRealTime { get; init; }
    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, _age, _owed) = (true, 0, Burst);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => _particles.Clear();

    protected internal override void OnLateFrame()
    {
        float seconds = UsesRealTime ? Engine.Time.RealDelta : Engine.Time.Delta;
        Move(seconds);
        if (!IsPlaying)
            return;

        _age += seconds;
        bool isEmitting = Loop || _age <= Duration;
        if (isEmitting)
            _owed += Rate * seconds;
        for (; _owed >= 1; _owed--)
            _particles.Add(Emit(Engine.EffectsRandom));

        IsPlaying = isEmitting || _particles.Count > 0;
        if (!IsPlaying && DestroyWhenDone)
            Object.Destroy();
    }

    protected internal override void Draw(in DrawContext context)
    {
        const float FadingShare = 0.3f;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float progress = particle.Age / particle.Lifetime;
            float scale = particle.Size * float.Lerp(1, EndScale, progress) / Sprite.Bounds.Width;
            var pose = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            pose.Translation = particle.Position;
            context.Painter.SetTransform(pose * context.View);
            float opacity = context.Opacity * Math.Min(1, (1 - progress) / FadingShare);
            context.Painter.DrawSprite(Sprite, Sprite.Bounds, particle.Color.Faded(opacity));
        }
    }

    private void Move(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * Math.Max(0, 1 - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle Emit(RandomSource random)
    {
        var toWorld = Object.WorldMatrix;
        var start = ShapeOffset + Angle.ToDirection(ShapeRotation) * random.Range(-ShapeRadius, ShapeRadius);
        var velocity = Angle.ToDirection(ShapeRotation + 90 + random.Range(-Spread, Spread)) * Speed.Draw(random);
        return new Particle
        {
            Position = Vector2.Transform(start, toWorld),
            Velocity = Vector2.TransformNormal(velocity, toWorld),
            Size = Size.Draw(random) * Vector2.TransformNormal(Vector2.UnitX, toWorld).Length(),
            Lifetime = Lifetime.Draw(random),
            Rotation = StartRotation.Draw(random),
            Spin = Spin.Draw(random),
            Color = Colors.Length > 0 ? Colors[random.Range(0, Colors.Length)] : Color,
        };
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Size, Age, Lifetime, Rotation, Spin;
        public Color Color;
    }
}
