/*
 * Buffers pointer, wheel and key input between frames and turns it into handler calls when
 * Dispatch runs. Dispatch publishes the queued keys, then sends the wheel, then works through the
 * pointer events in order of arrival. A press picks two owners upwards from the object hit, one
 * for the press and one for the drag. Later moves go to the drag owner once it is dragging; if
 * another object holds the press, that press is cancelled first.
 */
namespace Pelk.Platform.UI;

/// <summary>Queues a host's input, and delivers it to the UI at the start of each frame. There is one pointer.</summary>
public sealed class InputDispatcher
{
    private const float DragThreshold = 12;

    private readonly Queue<(PointerAction Action, Vector2 Position)> _events = new();
    private readonly List<char> _queuedKeys = [];
    private readonly List<char> _keys = [];
    private float _wheel;
    /// <summary>
    /// Null once the press has ended, whether by release or by turning into a drag.
    /// </summary>
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;

    internal InputDispatcher() { }

    private enum PointerAction
    {
        Down,
        Move,
        Up,
    }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>True for at least one frame of every press, however short.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>The nearest object that catches the pointer at a point of the screen.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var canvases = Canvas.BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Object, point) is { } hit)
                return hit;
        }

        return null;
    }

    public void PointerDown(Vector2 position) => _events.Enqueue((PointerAction.Down, position));

    public void PointerMove(Vector2 position) => _events.Enqueue((PointerAction.Move, position));

    public void PointerUp(Vector2 position)
    {
        // A changed end position is applied while the pointer still counts as down; Dispatch then
        // holds the Up back for its next call.
        PointerMove(position);
        _events.Enqueue((PointerAction.Up, position));
    }

    public void Wheel(float notches) => _wheel += notches;

    public void KeyDown(char key) => _queuedKeys.Add(char.ToUpperInvariant(key));

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasKeyPressed(char key) => _keys.Contains(char.ToUpperInvariant(key));

    internal void Dispatch()
    {
        _keys.Clear();
        _keys.AddRange(_queuedKeys);
        _queuedKeys.Clear();
        if (_wheel != 0)
            TurnWheel(_wheel);

        // A release waits for a frame of its own, so that code which polls sees even an instant gesture, and where it ended.
        bool hasChanged = false;
        // With Down and Up queued together, the first call handles Down and stops at Up; the next
        // starts with hasChanged false and releases.
        while (_events.TryPeek(out var next) && !(hasChanged && next.Action == PointerAction.Up))
        {
            _events.Dequeue();
            hasChanged |= Move(next.Position) || next.Action == PointerAction.Down;
            if (next.Action == PointerAction.Down && !IsPointerDown)
                Press(next.Position);

            if (next.Action == PointerAction.Up)
            {
                Release(next.Position);
                // A Down queued behind this release waits for the next call, so polling code sees
                // the pointer up in between.
                break;
            }
        }
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        // Either test drops the whole subtree, not just this node.
        if (!node.IsActive || node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (node.Get<RectMask>() is not null && !node.Rect.ContainsScreenPoint(point))
            return null;

        // Last child first, and children before their parent, because what is drawn later lies on
        // top.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        // The "or" is part of the pattern, so Enabled is required of both kinds.
        bool catches = node.Components.Any(
            static component => component.Enabled && component is IPointerTarget or Graphic { BlocksPointer: true });
        return catches && node.Rect.ContainsScreenPoint(point) ? node : null;
    }

    private static SceneObject? OwnerOf<T>(SceneObject? hit) where T : class => (hit?.GetInParents<T>() as Component)?.Object;

    private void TurnWheel(float notches)
    {
        // Cleared before the handlers run, so notches added meanwhile count for the next frame.
        _wheel = 0;
        HitTest(PointerPosition)?.SendUpwards<IWheelHandler>(handler => handler.OnWheel(notches));
    }

    private void Press(Vector2 position)
    {
        var hit = HitTest(position);
        (IsPointerDown, _pressPosition) = (true, position);
        (_pressed, _dragged) = (OwnerOf<IPressHandler>(hit), OwnerOf<IDragHandler>(hit));
        // An object that owns both press and drag drags from the first move, and keeps its press
        // until release.
        _isDragging = _dragged is not null && _dragged == _pressed;
        _pressed?.Send<IPressHandler>(handler => handler.OnPointerDown(position));
    }

    private bool Move(Vector2 position)
    {
        var delta = position - PointerPosition;
        PointerPosition = position;
        if (delta == Vector2.Zero)
            return false;

        if (_dragged is not null)
            Drag(_dragged, position, delta);
        return true;
    }

    private void Drag(SceneObject dragged, Vector2 position, Vector2 delta)
    {
        if (!_isDragging)
        {
            // The first delta covers the whole way from the press: moves to 5, 10 and 15 units
            // away deliver nothing, nothing, then 15.
            delta = position - _pressPosition;
            if (delta.Length() < DragThreshold)
                return;

            _isDragging = true;
            EndPress(position, isClick: false);
        }

        dragged.Send<IDragHandler>(handler => handler.OnDrag(position, delta));
    }

    private void Release(Vector2 position)
    {
        if (_isDragging)
            _dragged?.Send<IDragHandler>(static handler => handler.OnDragEnd());

        (IsPointerDown, _isDragging, _dragged) = (false, false, null);
        // A press already cancelled by a drag left _pressed null, so it cannot become a click.
        EndPress(position, isClick: _pressed is not null && OwnerOf<IPressHandler>(HitTest(position)) == _pressed);
    }

    private void EndPress(Vector2 position, bool isClick)
    {
        var pressed = _pressed;
        _pressed = null;

        // Also to a handler that was disabled meanwhile, which would otherwise stay pressed for ever.
        foreach (var handler in pressed.Exists() ? pressed.GetAll<IPressHandler>() : [])
            Guarded.Run(handler, released => released.OnPointerUp(position, isClick));
    }
}
