namespace Pelk.Platform.UI;

/// <summary>
/// Scrolls a tall child up and down by drag or wheel. Give its object a <see cref="RectMask"/> to clip the child.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 60;
    private const float Friction = 5;

    private float _speed;
    private float _lastOffset;
    private bool _isDragged;

    public required SceneObject Content { get; init; }

    /// <summary>How far the content's top lies above the view's.</summary>
    public float Offset { get; set => field = Math.Clamp(value, 0, Math.Max(0, Content.Rect.Size.Y - Object.Rect.Size.Y)); }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        _isDragged = CanvasGroup.AllowsInput(Object);
        if (_isDragged)
            Offset += delta.Y;
    }

    void IDragHandler.OnDragEnd() => _isDragged = false;

    void IWheelHandler.OnWheel(float notches) => Offset -= notches * WheelStep;

    protected internal override void OnDisable() => (_isDragged, _speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        float seconds = Engine.Time.RealDelta;
        if (!_isDragged)
        {
            Offset += _speed * seconds;
            _speed *= MathF.Exp(-Friction * seconds);
        }
        else if (seconds > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / seconds, 0.4f);
        }

        _lastOffset = Offset;
        var view = Object.Rect.Bounds;
        Content.Rect.CenterOn(new Vector2(view.Center.X, view.Max.Y + Offset - Content.Rect.Size.Y / 2));
    }
}
