using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Pause;

namespace Pelk.Orlimo.Gameplay.Control;

/// <summary>Holds the killers' timers, but not the physics, for as long as the player has not let go of a drag.</summary>
public sealed class TutorialPause : Component
{
    [Inject] private readonly ConcreteWindowManager _windows = null!;
    [Inject] private readonly ITimeKeeper _time = null!;
    private bool isJoystickReleased;
    private bool isTutorialDone;
    private TimeHold? _hold;

    public required FlyEvent joystickReleaseEvent { get; init; }

    private Hooks WhileEnabled => field ??= new(this);

    protected override void OnEnable()
    {
        (isJoystickReleased, isTutorialDone) = (false, false);
        _hold = _time.HoldTimers(nameof(TutorialPause));
        WhileEnabled.On(joystickReleaseEvent.AddListener, joystickReleaseEvent.RemoveListener, OnJoystickRelease);
    }

    protected override void OnFrame()
    {
        // Losing the focus in mid-drag both opens the pause window and lets go, and the pause must outlast that.
        if (isTutorialDone && !(_windows.TryGet(out PauseWindow? pause) && pause.IsStoppingTime))
            Object.SetActive(false);
        isTutorialDone = isJoystickReleased;
    }

    protected override void OnDisable()
    {
        _hold?.Release();
        WhileEnabled.End();
    }

    private void OnJoystickRelease() => isJoystickReleased = true;
}
