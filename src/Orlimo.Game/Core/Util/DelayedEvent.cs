namespace Pelk.Orlimo.Core.Util;

/// <summary>Runs an action once, some real seconds after it starts.</summary>
public sealed class DelayedEvent : Component
{
    public required float Delay { get; init; }
    public Action? OnEvent { get; init; }

    protected override void OnStart() => StartRoutine(RunAfterDelay());

    private IEnumerable<Wait> RunAfterDelay()
    {
        yield return Wait.RealSeconds(Delay);
        OnEvent?.Invoke();
    }
}
