namespace Pelk.Orlimo.Gameplay.Hazards;

public interface IForceAreaEnterHandler
{
    void OnForceAreaEnter();
}

/// <summary>A stream of air that pushes whatever is in it, and wakes the ragdolls that enter.</summary>
public sealed class ForceArea : Component, ITriggerHandler
{
    public enum Direction
    {
        Right = 0,
        Up = 1,
        Left = 2,
        Down = 3,
    }

    public required AreaEffector AreaEffector { get; init; }
    public required Collider Collider { get; init; }
    public required ParticleEmitter ParticleSystem { get; init; }
    public required Direction Heading { get; init; }
    public required float Force { get; init; }
    public required float ParticleSpeed { get; init; }
    public required FloatRange ParticleSizeMinMax { get; init; }
    public required float EmissionRate { get; init; }

    /// <summary>Sets the particles up anew in every frame, for tuning.</summary>
    public bool UpdateParticles { get; init; }

    public bool Vertical => Heading is Direction.Up or Direction.Down;

    private float Degrees => (int)Heading * 90;

    void ITriggerHandler.OnTriggerEnter(Collider other) =>
        other.Object.Send<IForceAreaEnterHandler>(static part => part.OnForceAreaEnter());

    protected override void OnStart()
    {
        (AreaEffector.UsesGlobalAngle, AreaEffector.ForceAngle, AreaEffector.ForceMagnitude) = (true, Degrees, Force);
        ConfigureParticles();
    }

    protected override void OnFrame()
    {
        if (UpdateParticles)
            ConfigureParticles();
    }

    // They start on the edge that the stream comes from, and live for as long as it takes to cross.
    private void ConfigureParticles()
    {
        var size = Collider.Bounds.Size;
        var (length, width) = Vertical ? (size.Y, size.X) : (size.X, size.Y);
        ParticleSystem.ShapeOffset = Collider.Offset - Angle.ToDirection(Degrees) * length / 2;
        ParticleSystem.ShapeRotation = Vertical ? 0 : 90;
        ParticleSystem.ShapeRadius = width / 2;
        ParticleSystem.StartRotation = Degrees;
        ParticleSystem.Speed = Heading is Direction.Up or Direction.Left ? ParticleSpeed : -ParticleSpeed;
        ParticleSystem.Size = ParticleSizeMinMax;
        ParticleSystem.Lifetime = length / Math.Abs(ParticleSpeed);
        ParticleSystem.Rate = EmissionRate;
    }
}
