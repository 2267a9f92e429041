namespace Pelk.Platform.Physics;

/// <summary>While enabled, pushes every dynamic body that is inside a trigger of its object, each with the same force.</summary>
public abstract class Effector : Component
{
    public float ForceMagnitude { get; set; }

    internal abstract Vector2 DirectionAt(Vector2 point);
}

/// <summary>Pushes one way.</summary>
public sealed class AreaEffector : Effector
{
    public float ForceAngle { get; set; }

    /// <summary>When false, the angle turns with the object.</summary>
    public bool UsesGlobalAngle { get; set; }

    internal override Vector2 DirectionAt(Vector2 point) =>
        Angle.ToDirection(ForceAngle + (UsesGlobalAngle ? 0 : Object.Rotation));
}

/// <summary>Pushes away from its object.</summary>
public sealed class RadialEffector : Effector
{
    internal override Vector2 DirectionAt(Vector2 point) => Angle.ToDirection(Angle.Of(point - Object.Position));
}
