/*
 * Runs one of two endless routines on a wheel's bulbs: Idle, which toggles an animation on and
 * off, and Chase, which flashes one bulb after another with a sound. RouletteSpinner calls Run
 * before a spin and Stop after it, and Play swaps the routines. The question mark light pulses on
 * its own from OnStart, whichever of them runs.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>The bulbs round a wheel, which blink together while it rests and chase each other while it spins.</summary>
public sealed class RouletteLights : Component
{
    private const float FadeSeconds = 0.1f;
    private const float PulsePause = 0.5f;

    [Inject] private readonly SoundPlayer _soundPlayer = null!;

    private Routine? _show;
    private int currentLightIndex;

    public required float idleInterval { get; init; }
    public required float idleDuration { get; init; }
    public required Color defaultColor { get; init; }

    /// <summary>Milliseconds from one bulb of the chase to the next.</summary>
    public required int interval { get; init; }

    public required float highlightDuration { get; init; }
    public required Color highlightedColor { get; init; }
    public required float highlightedScale { get; init; }
    public required Image questionMarkLight { get; init; }

    /// <summary>In the order of the chase.</summary>
    public required Image[] lightBulbLights { get; init; }

    public required AnimationActivator idleAnimationActivator { get; init; }

    public void Run()
    {
        idleAnimationActivator.ForceAnimate(0);
        Play(Chase());
    }

    public void Stop() => Play(Idle());

    protected override void OnStart()
    {
        Flash(questionMarkLight).AppendInterval(PulsePause).Looped(Tween.Forever);
        Play(Idle());
    }

    private void Play(IEnumerable<Wait> show)
    {
        // Both shows loop for ever, so the old one has to be stopped or the two would run
        // together.
        _show?.Stop();
        _show = StartRoutine(show);
    }

    private IEnumerable<Wait> Idle()
    {
        while (true)
        {
            idleAnimationActivator.Toggle(true);
            yield return Wait.RealSeconds(idleDuration);
            idleAnimationActivator.Toggle(false);
            yield return Wait.RealSeconds(idleInterval);
        }
    }

    private IEnumerable<Wait> Chase()
    {
        while (true)
        {
            // The index outlives a chase, so the next spin goes on from the following bulb; with 8
            // bulbs, 7 wraps to 0.
            currentLightIndex = (currentLightIndex + 1) % lightBulbLights.Length;
            Flash(lightBulbLights[currentLightIndex]);
            _soundPlayer.PlaySoundByKey(GameHelper.SoundNames.ROULLETE_MOVING);
            yield return Wait.RealSeconds(interval / 1000f);
        }
    }

    /// <summary>
    /// Lasts highlightDuration plus 0.1 seconds without holding up the chase: at an interval of 50
    /// and a highlightDuration of 0.1, about four bulbs are lit at once.
    /// </summary>
    private Sequence Flash(Image light) => Tween.Sequence(this)
        .Append(light.ColorTo(highlightedColor, highlightDuration))
        .Join(light.ScaleTo(highlightedScale, highlightDuration))
        .Append(light.ColorTo(defaultColor, FadeSeconds))
        .Join(light.ScaleTo(1, FadeSeconds));
}
