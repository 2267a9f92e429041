namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Colours a text as active or disabled.</summary>
public sealed class TextMeshVisualChanger : ActivatableVisualBase
{
    /// <summary>The text of this object, unless another is given.</summary>
    public Label TextMesh { get => field ??= Object.Require<Label>(); init; }

    public override void SetActiveVisual(bool isActive) => TextMesh.Color = isActive ? ActiveColor : DisabledColor;
}
