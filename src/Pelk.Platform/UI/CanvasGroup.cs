namespace Pelk.Platform.UI;

/// <summary>Fades or locks its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls under it still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group from the object upwards is interactable.</summary>
    public static bool AllowsInput(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && AllowsInput(node.Parent));
}
