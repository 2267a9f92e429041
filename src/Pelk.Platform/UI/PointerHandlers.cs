namespace Pelk.Platform.UI;

/// <summary>A component that makes its object's rectangle catch the pointer. Positions are on the screen.</summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(Vector2 position);

    /// <param name="position">Where the pointer is.</param>
    /// <param name="isClick">It went up over the object it went down on, without having become someone else's drag.</param>
    void OnPointerUp(Vector2 position, bool isClick);
}

/// <summary>
/// Follows a pointer that went down on its object or under it. When another object took the press, the drag begins only after
/// a short distance, and cancels that press.
/// </summary>
public interface IDragHandler : IPointerTarget
{
    void OnDrag(Vector2 position, Vector2 delta);

    void OnDragEnd() { }
}

public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}
