/*
 * Converts between directions and degrees, with results of Normalize and Of kept from 0 up to but
 * not including 360.
 */
namespace Pelk.Platform;

/// <summary>Angles are in degrees, counter-clockwise from the x axis.</summary>
public static class Angle
{
    public static float Normalize(float degrees)
    {
        float wrapped = degrees % 360;
        // -90 becomes 270. A tiny negative plus 360 can round to 360 itself, which the second
        // remainder turns into 0.
        return wrapped < 0 ? (wrapped + 360) % 360 : wrapped;
    }

    public static Vector2 ToDirection(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => Normalize(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
}
