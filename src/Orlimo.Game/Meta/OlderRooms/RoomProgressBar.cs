/*
 * Turns a fraction from 0 to 1 into the width of the bar, and into IsFull, by which OpenedRoom
 * tells that its room is repaired.
 */
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>A room's name, and how much of it is repaired.</summary>
public sealed class RoomProgressBar : Component
{
    public const float DefaultWidth = 338;

    private const float Tolerance = 0.0001f;

    private float _currentValue;

    /// <summary>Pivoted at the left edge of its parent.</summary>
    public required Graphic Foreground { get; init; }

    public required Image Icon { get; init; }
    public required Label RoomLabel { get; init; }
    public float Width { get; init; } = DefaultWidth;

    /// <summary>
    /// Allows for rounding in the float division behind the fraction; 6 of 7, about 0.857, is well
    /// short of full.
    /// </summary>
    public bool IsFull => Math.Abs(_currentValue - 1) < Tolerance;

    public void SetRoom(RoomType roomType) => RoomLabel.Key = roomType.NameKey();

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    public void SetProgress(float value)
    {
        _currentValue = value;
        // The left pivot makes the bar grow to the right: 0.5 of 338 is 169.
        Foreground.Rect.Size = Foreground.Rect.Size with { X = Width * value };
        if (IsFull)
            Icon.Object.SetActive(false);
    }
}
