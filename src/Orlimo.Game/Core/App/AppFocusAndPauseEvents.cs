using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.App;

public sealed class AppFocusEvent(bool hasFocus) : EventBase
{
    public bool HasFocus => hasFocus;
}

public sealed class AppPauseEvent(bool pause) : EventBase
{
    public bool Pause => pause;
}

/// <summary>Puts the system's notices on the bus. Those that come before injection are dropped.</summary>
public sealed class AppFocusAndPauseEvents : Component, IInjectable
{
    [Inject] private readonly EventBus? _eventBus = null;

    protected override void OnAppFocus(bool hasFocus) => _eventBus?.Publish(new AppFocusEvent(hasFocus));

    protected override void OnAppPause(bool isPaused) => _eventBus?.Publish(new AppPauseEvent(isPaused));
}
