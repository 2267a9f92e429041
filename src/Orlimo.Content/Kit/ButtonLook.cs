using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>Pushes a button's face down while it is held, and greys it while it is locked.</summary>
public sealed class ButtonLook : Component
{
    public const float Depth = 7;

    private const float Travel = 5;

    public required Control Control { get; init; }
    public required Panel Base { get; init; }

    /// <summary>The part that moves. What is put in it moves with it.</summary>
    public required Panel Face { get; init; }

    public required Color Color { get; set; }
    public bool GreysWhenLocked { get; set; } = true;

    /// <summary>
    /// Greys also while a group above it is locked, as the roulette's window is through a spin, but not as its window fades
    /// out.
    /// </summary>
    public bool GreysWithItsWindow { get; set; }

    protected override void OnLateFrame()
    {
        bool isLocked = !Control.Interactable || (GreysWithItsWindow && !CanvasGroup.AllowsInput(Control.Object)
            && Object.GetInParents<WindowBase>() is not { IsClosing: true });
        var color = isLocked && GreysWhenLocked ? Theme.Grey : Color;
        Face.Color = Control.IsPressed ? color.Shade(0.08f) : color;
        Base.Color = color.Shade(0.35f);
        Face.Rect.AnchoredPosition = new Vector2(0, Depth / 2 - (Control.IsPressed ? Travel : 0));
    }
}
