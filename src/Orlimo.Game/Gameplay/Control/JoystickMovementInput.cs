/*
 * Turns pointer presses and drags into a direction and strength that gameplay polls through
 * IVectorInput. A press records the start point and shows the joystick, each drag recomputes Value
 * and moves the knob, and a release zeroes Value, hides the visuals and then fires the release
 * event.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Gameplay.Control;

/// <summary>The drag as the gameplay sees it.</summary>
public interface IVectorInput : IInjectable
{
    /// <summary>The drag as a share of the joystick's radius, at most 1 long.</summary>
    Vector2 Value { get; }

    bool Pressed { get; }
}

/// <summary>A joystick that appears wherever its rectangle is pressed.</summary>
public sealed class JoystickMovementInput : Component, IToggle, IVectorInput, IPressHandler, IDragHandler
{
    private Vector2 _beginDragPosition;
    private float _radius;

    public required SceneObject Background { get; init; }
    public required SceneObject Knob { get; init; }
    public required CanvasGroup JoystickVisuals { get; init; }

    /// <summary>The base stays where it was placed.</summary>
    public bool Fixed { get; init; }

    public required FlyEvent joystickReleaseFlyEvent { get; init; }
    public Vector2 Value { get; private set; }
    public bool Pressed { get; private set; }

    public void Toggle(bool value) => Enabled = value;

    void IPressHandler.OnPointerDown(Vector2 position)
    {
        (Pressed, _beginDragPosition, JoystickVisuals.Alpha) = (true, position, 1);
        if (!Fixed)
            Background.Position = position;
        // The distance is zero here, which centres the knob and clears Value.
        DragTo(position);
    }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        if (Pressed)
            DragTo(position);
    }

    void IPressHandler.OnPointerUp(Vector2 position, bool isClick)
    {
        (Pressed, Value, JoystickVisuals.Alpha) = (false, Vector2.Zero, 0);
        // Listeners run after the reset, so they already see Pressed as false and Value as zero.
        joystickReleaseFlyEvent.Invoke();
    }

    protected override void OnStart() => (_radius, JoystickVisuals.Alpha) = (Background.Rect.ScreenBounds.Width / 2, 0);

    private void DragTo(Vector2 position)
    {
        var delta = position - _beginDragPosition;
        // Dividing by the larger of the two caps the length at 1: with a radius of 100, a drag of
        // (30, 40) gives (0.3, 0.4), and (300, 400) gives (0.6, 0.8).
        Value = delta / Math.Max(_radius, delta.Length());
        Knob.Position = (Fixed ? Background.Position : _beginDragPosition) + _radius * Value;
    }
}
