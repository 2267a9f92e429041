using Pelk.Orlimo.Meta.Roulette.Data;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Turns a wheel: onto a slot when asked, and idly for as long as it is enabled.</summary>
public sealed class RouletteSpinner : Component
{
    // In slot widths. Below a half, so that the pointer never rests on a border.
    private const float Scatter = 0.4f;

    public required SceneObject rouletteWheel { get; init; }
    public required RouletteConfig rouletteConfig { get; init; }
    public required RouletteLights RouletteLights { get; init; }

    /// <summary>Ends with the slot at that angle under the pointer.</summary>
    public IEnumerable<Wait> SpinToAngle(float angle)
    {
        float offCentre = Scatter * Rng.Range(-rouletteConfig.SlotAngle, rouletteConfig.SlotAngle);
        RouletteLights.Run();
        yield return Wait.For(SpinTheWheel(rouletteConfig.spinTime, rouletteConfig.fullSpinsCount * 360 - angle + offCentre));
        RouletteLights.Stop();
    }

    public void StartIdling() => Enabled = rouletteConfig.passiveSpinningSpeed > 0;

    protected override void OnStart() => StartIdling();

    protected override void OnFrame() => rouletteWheel.LocalRotation += rouletteConfig.passiveSpinningSpeed * GameTime.Delta;

    private IEnumerable<Wait> SpinTheWheel(float seconds, float target)
    {
        float start = rouletteWheel.LocalRotation;
        for (float elapsed = 0; elapsed < seconds; elapsed += GameTime.Delta)
        {
            rouletteWheel.LocalRotation = float.Lerp(start, target, rouletteConfig.spinCurve.Evaluate(elapsed / seconds));
            yield return Wait.Frame;
        }

        rouletteWheel.LocalRotation = target;
    }
}
