namespace Pelk.Orlimo.Core.Util;

/// <summary>Runs one action when it has been enabled for some real seconds, and another whenever it is disabled.</summary>
public sealed class OnEnableDelayedEvent : Component
{
    private Routine? _countdown;

    public required float Delay { get; init; }
    public Action? OnEnableEvent { get; init; }
    public Action? OnDisableEvent { get; init; }

    protected override void OnEnable() => _countdown = StartRoutine(RunAfterDelay());

    protected override void OnDisable()
    {
        _countdown?.Stop();
        OnDisableEvent?.Invoke();
    }

    private IEnumerable<Wait> RunAfterDelay()
    {
        yield return Wait.RealSeconds(Delay);
        OnEnableEvent?.Invoke();
    }
}
