using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Shooting;

/// <summary>Slows the game from the first shot until a while after the bodyguard has moved.</summary>
public sealed class SlowMo : MonoGameplayController
{
    public void Enable() => Switch(isOn: true, _settings.SlowMoTimeScale);

    public void Disable() => Switch(isOn: false, 1);

    protected override void OnStart() => Listen<InitialTimerElapsedEvent>(OnInitialTimerElapsed);

    private void OnInitialTimerElapsed(InitialTimerElapsedEvent elapsed) => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        Enable();
        yield return Wait.While(() => _level.PlayerRagdoll.IsKinematic);
        yield return Time.RealSeconds(_level.ShooterSettings.SlowmoDuration);
        Disable();
    }

    // A pause that holds time meanwhile lets it go at this scale. Slow motion belongs to the sub-level, and ends with it.
    private void Switch(bool isOn, float timeScale)
    {
        Time.SetSlowMotion(timeScale);
        _eventBus.Publish(new SlowmoStateChangeEvent(isOn, timeScale));
    }
}
