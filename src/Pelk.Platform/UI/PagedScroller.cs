namespace Pelk.Platform.UI;

/// <summary>
/// Shows the children of <see cref="Content"/> as pages, left to right or top to bottom, that a drag turns one at a time.
/// </summary>
public sealed class PagedScroller : Component, IDragHandler
{
    private const float TurnDistance = 50;
    private const float Overscroll = 0.15f;
    private const float SnapRate = 14;

    private float _position;
    private bool _isDragged;

    public event Action<int>? OnPageChanged;

    public required SceneObject Content { get; init; }
    public Axis Axis { get; init; }

    public int CurrentPage { get; private set; }
    public int PageCount => Content.Children.Count;

    /// <summary>Shows a page at once, without raising <see cref="OnPageChanged"/>.</summary>
    public int StartingPage
    {
        set => (CurrentPage, _position) = (value, value);
    }

    private Vector2 Direction => Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>The distance between two pages' centres: the scroller's own size.</summary>
    private float Pitch => Math.Abs(Vector2.Dot(Object.Rect.Size, Direction));

    /// <summary>Slides to a page.</summary>
    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page == CurrentPage)
            return;

        CurrentPage = page;
        OnPageChanged?.Invoke(page);
    }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        _isDragged = CanvasGroup.AllowsInput(Object);
        if (_isDragged)
            _position = Math.Clamp(
                _position - Vector2.Dot(delta, Direction) / Pitch, -Overscroll, Math.Max(0, PageCount - 1) + Overscroll);
    }

    void IDragHandler.OnDragEnd()
    {
        float travelled = (_position - CurrentPage) * Pitch;
        if (_isDragged && Math.Abs(travelled) >= TurnDistance)
            GoToPage(CurrentPage + Math.Sign(travelled));
        _isDragged = false;
    }

    protected internal override void OnDisable() => _isDragged = false;

    protected internal override void OnLateFrame()
    {
        if (!_isDragged)
        {
            _position = float.Lerp(CurrentPage, _position, MathF.Exp(-SnapRate * Engine.Time.RealDelta));
            if (Math.Abs(_position - CurrentPage) * Pitch < 0.25f)
                _position = CurrentPage;
        }

        for (int i = 0; i < PageCount; i++)
            Content.Children[i].Rect.CenterOn(Content.Rect.Bounds.Center + Direction * Pitch * (i - _position));
    }
}
