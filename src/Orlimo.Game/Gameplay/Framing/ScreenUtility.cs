/*
 * Calls a screen a tablet when its long side is less than twice the short one and its diagonal is
 * over 6.5 inches. IsTablet measures the current screen, while the iOS property reads sizes stored
 * by CacheiOSValues, which must therefore run first. For example, 2048 by 1536 at 264 dpi has a
 * ratio of 1.33 and a diagonal of 9.7 inches, and counts as a tablet.
 */
namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Tells a tablet from a phone: it is squarer and larger.</summary>
public static class ScreenUtility
{
    public const float TargetDpi = 250;

    private const float TabletDiagonal = 6.5f;
    private const float PhoneAspect = 2;

    private static readonly RunLocal<(int Width, int Height, float Diagonal)> Native = new();

    public static bool IsTablet => IsApproximatelyTabletScreen(Screen.Width, Screen.Height, Screen.Dpi);

    public static bool Ios_IsApproximatelyTabletScreen =>
        GetAspectRatio(Native.Value.Width, Native.Value.Height) < PhoneAspect && Native.Value.Diagonal > TabletDiagonal;

    public static bool IsApproximatelyTabletScreen(int width, int height, float dpi) =>
        GetAspectRatio(width, height) < PhoneAspect && GetDiagonal(width, height, dpi) > TabletDiagonal;

    /// <summary>In inches.</summary>
    public static float GetDiagonal(int width, int height, float dpi) => new Vector2(width, height).Length() / dpi;

    /// <summary>
    /// A side of 0 gives 0 instead of a division by zero; otherwise the result is at least 1,
    /// whichever way the screen is turned.
    /// </summary>
    public static float GetAspectRatio(int width, int height) =>
        Math.Min(width, height) == 0 ? 0 : (float)Math.Max(width, height) / Math.Min(width, height);

    /// <summary>
    /// Scales up only above TargetDpi: at 500 dpi the divisor is 0.5 and 1000 becomes 2000, while
    /// at 250 dpi or less the size stays as it is.
    /// </summary>
    public static int GetIOSNativeSize(int size, float dpi) =>
        Math.Max(1, (int)MathF.Ceiling(size / Math.Min(TargetDpi / dpi, 1)));

    public static void CacheiOSValues()
    {
        // Keeps a reported dpi of 0 out of the divisions below.
        float dpi = Math.Max(Screen.Dpi, 1);
        var (width, height) = (GetIOSNativeSize(Screen.Width, dpi), GetIOSNativeSize(Screen.Height, dpi));
        Native.Value = (width, height, GetDiagonal(width, height, dpi));
    }
}
