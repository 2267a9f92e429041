namespace Pelk.Platform.Graphics;

/// <summary>Looks straight at the world from its object's position. The first one enabled is the one that draws.</summary>
public sealed class Camera : Component
{
    private static readonly RunLocal<List<Camera>> EnabledCameras = new(() => []);

    public static Camera? Main => EnabledCameras.Value is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 8;

    public Color Background { get; init; } = Color.Black;

    public Rect View => Rect.Around(Object.Position, Screen.Size / PixelsPerUnit);

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    private float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    protected internal override void OnEnable() => EnabledCameras.Value.Add(this);

    protected internal override void OnDisable() => EnabledCameras.Value.Remove(this);
}
