/*
 * Writes its lifecycle hooks into a list owned by the caller, so that recorders sharing one list
 * show the order of calls across objects.
 */
namespace Pelk.Orlimo.Tests.Platform;

/// <summary>Notes each of its hooks as "name.hook".</summary>
internal sealed class HookRecorder(string name, List<string> calls) : Component
{
    /// <summary>
    /// Runs after "frame" has been noted, so the note stands even if this throws.
    /// </summary>
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string hook) => calls.Add($"{name}.{hook}");
}
