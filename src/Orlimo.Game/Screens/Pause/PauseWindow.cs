using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Pause;

/// <summary>Stops the level and quietens the sound for as long as it is open.</summary>
public sealed class PauseWindow : TimeStoppingWindow
{
    private const float FallbackVolumeCoefficient = 0.5f;

    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;
    [Inject] private readonly Injector _scope = null!;
    private float pausedVolume;

    public void GoToMenu()
    {
        // A load cannot be called off: its level would begin, with its tutorial or countdown, on top of the menu. So the
        // player waits for it.
        if (_gameStarter is { IsLoadingLevel: true } || !TryLeave())
            return;

        // The level's slow motion ends with it, while the switch fades the level out.
        _timeKeeper.SetSlowMotion(1);

        // Leaving is the sub-level's one end: the level plays on under the fades, and a verdict reached meanwhile must find it
        // taken. One that has ended already is only left.
        var run = _gameStarter?.Run;
        if (run is null || run.TryEnd())
        {
            var info = new LevelEndEvent.LevelResultInfo { result = LevelEndEvent.LevelResultInfo.Result.Leave };
            _eventBus.Publish(new LevelEndEvent(0, false, info, run));
        }

        _gameStarter?.LoadBackScene();
    }

    // Time stops and the sound quietens in the call that shows the window, as soon as it knows whose time it is.
    protected internal override void OnInjected()
    {
        StopTime();
        // Without the settings the pause is half as loud.
        pausedVolume = Engine.Audio.ListenerVolume;
        Engine.Audio.ListenerVolume *= _scope.Find<AppSettings>()?.VolumeOnPauseCoefficient ?? FallbackVolumeCoefficient;
    }

    protected override void OnResume() => Engine.Audio.ListenerVolume = pausedVolume;
}
