using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>The bulbs round a wheel, which blink together while it rests and chase each other while it spins.</summary>
public sealed class RouletteLights : Component
{
    private const float FadeSeconds = 0.1f;
    private const float PulsePause = 0.5f;

    private Routine? _show;
    private int currentLightIndex;

    public required float IdleInterval { get; init; }
    public required float IdleDuration { get; init; }
    public required Color DefaultColor { get; init; }

    /// <summary>Milliseconds from one bulb of the chase to the next.</summary>
    public required int Interval { get; init; }

    public required float HighlightDuration { get; init; }
    public required Color HighlightedColor { get; init; }
    public required float HighlightedScale { get; init; }
    public required Image QuestionMarkLight { get; init; }

    /// <summary>In the order of the chase.</summary>
    public required Image[] LightBulbLights { get; init; }

    public required AnimationActivator IdleAnimationActivator { get; init; }

    public void Run()
    {
        IdleAnimationActivator.ForceAnimate(0);
        Play(Chase());
    }

    public void Stop() => Play(Idle());

    protected override void OnStart()
    {
        Flash(QuestionMarkLight).AppendInterval(PulsePause).Looped(Tween.Forever);
        Play(Idle());
    }

    private void Play(IEnumerable<Wait> show)
    {
        _show?.Stop();
        _show = StartRoutine(show);
    }

    private IEnumerable<Wait> Idle()
    {
        while (true)
        {
            IdleAnimationActivator.Toggle(true);
            yield return Wait.RealSeconds(IdleDuration);
            IdleAnimationActivator.Toggle(false);
            yield return Wait.RealSeconds(IdleInterval);
        }
    }

    private IEnumerable<Wait> Chase()
    {
        while (true)
        {
            currentLightIndex = (currentLightIndex + 1) % LightBulbLights.Length;
            Flash(LightBulbLights[currentLightIndex]);
            GameHelper.SoundPlayer?.PlaySoundByKey(GameHelper.SoundNames.ROULLETE_MOVING);
            yield return Wait.RealSeconds(Interval / 1000f);
        }
    }

    private Sequence Flash(Image light) => Tween.Sequence(this)
        .Append(light.ColorTo(HighlightedColor, HighlightDuration))
        .Join(light.ScaleTo(HighlightedScale, HighlightDuration))
        .Append(light.ColorTo(DefaultColor, FadeSeconds))
        .Join(light.ScaleTo(1, FadeSeconds));
}
