namespace Pelk.Platform.UI;

/// <summary>Something to click. It has no look of its own.</summary>
public abstract class Control : Component, IPressHandler
{
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>Neither it nor a canvas group above it is locked.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInput(Object);

    void IPressHandler.OnPointerDown(Vector2 position) => IsPressed = IsUsable;

    void IPressHandler.OnPointerUp(Vector2 position, bool isClick)
    {
        bool wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && isClick && IsUsable)
            OnClicked();
    }

    protected abstract void OnClicked();
}
