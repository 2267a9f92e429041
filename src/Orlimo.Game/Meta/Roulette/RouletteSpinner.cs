using Pelk.Orlimo.Meta.Roulette.Data;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Turns a wheel: onto a slot when asked, and idly for as long as it is enabled.</summary>
public sealed class RouletteSpinner : Component
{
    // In slot widths. Below a half, so that the pointer never rests on a border.
    private const float Scatter = 0.4f;

    public required SceneObject RouletteWheel { get; init; }
    public required RouletteConfig RouletteConfig { get; init; }
    public required RouletteLights RouletteLights { get; init; }

    /// <summary>Ends with the slot at that angle under the pointer.</summary>
    public IEnumerable<Wait> SpinToAngle(float angle)
    {
        float offCentre = Scatter * Rng.Range(-RouletteConfig.SlotAngle, RouletteConfig.SlotAngle);
        RouletteLights.Run();
        yield return Wait.For(SpinTheWheel(RouletteConfig.SpinTime, RouletteConfig.FullSpinsCount * 360 - angle + offCentre));
        RouletteLights.Stop();
    }

    public void StartIdling() => Enabled = RouletteConfig.PassiveSpinningSpeed > 0;

    protected override void OnStart() => StartIdling();

    protected override void OnFrame() => RouletteWheel.LocalRotation += RouletteConfig.PassiveSpinningSpeed * GameTime.Delta;

    private IEnumerable<Wait> SpinTheWheel(float seconds, float target)
    {
        float start = RouletteWheel.LocalRotation;
        for (float elapsed = 0; elapsed < seconds; elapsed += GameTime.Delta)
        {
            RouletteWheel.LocalRotation = float.Lerp(start, target, RouletteConfig.SpinCurve.Evaluate(elapsed / seconds));
            yield return Wait.Frame;
        }

        RouletteWheel.LocalRotation = target;
    }
}
