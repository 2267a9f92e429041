/*
 * Passes its result type on to the visual changer, and does nothing when none is set.
 */
namespace Pelk.Orlimo.Screens.Progress;

/// <summary>One level in the progress menu.</summary>
public sealed class ProgressPoint : Component
{
    public ResultVisualChangerBase? ResultVisualChanger { get; init; }

    public void InitProgressPointByType(ProgressResultType type) => ResultVisualChanger?.ChangeVisualByResult(type);
}
