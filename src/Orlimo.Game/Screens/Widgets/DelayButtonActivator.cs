namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Keeps a button locked for a moment after it appears, so that a stray click does not dismiss a new window.</summary>
public sealed class DelayButtonActivator : Component
{
    public Button? Button { get; init; }
    public float Delay { get; init; } = 0.5f;

    protected override void OnCreate() => Button?.Interactable = false;

    protected override void OnStart() => StartRoutine(ActivateLater());

    protected override void OnDisable() => Button?.Interactable = true;

    private IEnumerable<Wait> ActivateLater()
    {
        yield return Wait.RealSeconds(Delay);
        Button?.Interactable = true;
    }
}
