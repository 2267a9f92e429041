namespace Pelk.Platform.Physics;

/// <summary>A place and a turn in the world. The turn is in radians and does not wrap, so that it can be interpolated.</summary>
internal readonly record struct Pose(Vector2 Position, float Radians)
{
    public static Pose Of(SceneObject node) =>
        new(node.Position, float.DegreesToRadians(node.Rotation > 180 ? node.Rotation - 360 : node.Rotation));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Radians, to.Radians, t));

    public Vector2 Turn(Vector2 direction) => Rotate(direction, Radians);

    public Vector2 ToWorld(Vector2 local) => Position + Turn(local);

    public Vector2 ToLocal(Vector2 world) => Rotate(world - Position, -Radians);

    private static Vector2 Rotate(Vector2 vector, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(cos * vector.X - sin * vector.Y, sin * vector.X + cos * vector.Y);
    }
}
