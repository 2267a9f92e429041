namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Lets only the fitter for this kind of screen start.</summary>
public sealed class FitLevelToCameraSelector : Component
{
    public required FitLevelToCamera Phone { get; init; }
    public required FitLevelToCamera Tablet { get; init; }

    protected override void OnCreate() => (Tablet.Enabled, Phone.Enabled) = (ScreenUtility.IsTablet, !ScreenUtility.IsTablet);
}
