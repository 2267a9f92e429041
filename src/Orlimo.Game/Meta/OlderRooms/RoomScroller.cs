/*
 * Keeps one height and moves the content to match it. A drag changes the height directly; its end,
 * or Turn, picks a page and lets a tween spring there. Both ways go through SetHeight, and a
 * running tween is killed before either takes over, so that they do not pull against each other.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Meta.OlderRooms;

public enum RoomScrollerState
{
    Default,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Scrolls three stacked pages by drag, and springs to one of them. Heights run from 0, the bottom page, to 1.</summary>
public sealed class RoomScroller : Component, IDragHandler, IInjectable
{
    private const float SnapSeconds = 0.5f;
    private const float Overscroll = 0.06f;

    [Inject] private readonly RoomSettings _roomSettings = null!;

    /// <summary>
    /// The page last aimed for. Turn counts from it, so two quick turns up from 0 aim for 0.5 and
    /// then 1, even while the first spring runs.
    /// </summary>
    private float _desiredHeight;
    private float _lastHeight;
    private Tween? _moveTween;

    public required SceneObject Content { get; init; }

    public RoomScrollerState CurrentState { get; private set; }
    public float Height { get; private set; }

    private float Travel => Content.Rect.Size.Y - Object.Rect.Size.Y;

    /// <summary>Moves one page up or down, as a swipe does.</summary>
    public void Turn(bool isDownwards) => SpringTo(RoomScrollerPositionSelector.GetYPosition(isDownwards, _desiredHeight));

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        if (CurrentState is RoomScrollerState.BeginDrag or RoomScrollerState.Drag)
        {
            CurrentState = RoomScrollerState.Drag;
        }
        else
        {
            // The first move of a drag notes where it began, for the swipe test at its end.
            _lastHeight = Height;
            _moveTween?.Kill();
            CurrentState = RoomScrollerState.BeginDrag;
        }

        // With a travel of 2000, a delta of -100 raises the height by 0.05.
        SetHeight(Math.Clamp(Height - delta.Y / Travel, -Overscroll, 1 + Overscroll));
    }

    void IDragHandler.OnDragEnd()
    {
        float travelled = Height - _lastHeight;
        bool isSwipe = Math.Abs(travelled) > _roomSettings.minSwipeDeltaThreshold;
        CurrentState = RoomScrollerState.EndDrag;
        // A short drag springs back to the page last aimed for; a swipe from 0 up to 0.2 goes on
        // to 0.5.
        SpringTo(isSwipe ? RoomScrollerPositionSelector.GetYPosition(travelled < 0, Height) : _desiredHeight);
    }

    protected override void OnCreate() => SetHeight(0);

    private void SpringTo(float height)
    {
        _desiredHeight = height;
        _moveTween?.Kill();
        _moveTween = Tween.Value(this, Height, height, SnapSeconds, SetHeight).Eased(Ease.OutBack);
    }

    private void SetHeight(float height)
    {
        Height = height;
        // The offset is half the travel at height 0, nothing at 0.5 and minus half the travel at
        // 1.
        Content.At(0, (0.5f - height) * Travel);
    }
}
