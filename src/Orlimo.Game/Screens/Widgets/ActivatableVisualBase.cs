namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Something with one colour while it is active and another while it is not.</summary>
public abstract class ActivatableVisualBase : Component
{
    public Color ActiveColor { get; init; } = Color.White;
    public Color DisabledColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public abstract void SetActiveVisual(bool isActive);
}
