namespace Pelk.Platform.UI;

/// <summary>Clips the children of its object to the object's rectangle, for drawing and for the pointer.</summary>
public sealed class RectMask : Component
{
    public float CornerRadius { get; init; }
}
