namespace Pelk.Platform.Scenes;

// y points up. Under a canvas "world" means the screen.
public sealed partial class SceneObject
{
    private Vector2 _localPosition;
    private UiRect? _rect;

    /// <summary>Where the object stands in the layout. Asking for it makes the object part of the UI.</summary>
    public UiRect Rect => _rect ??= new UiRect(this) { AnchoredPosition = _localPosition };

    public bool HasRect => _rect is not null;
    public IPoseSmoother? PoseSmoother { get; set; }

    public Vector2 LocalPosition
    {
        get => _rect is null ? _localPosition : _rect.AnchorPoint + _rect.AnchoredPosition;
        set
        {
            _localPosition = value;
            _rect?.AnchoredPosition = value - _rect.AnchorPoint;
        }
    }

    /// <summary>In degrees, counter-clockwise; reads back in 0..360.</summary>
    public float LocalRotation { get; set => field = Angle.Normalize(value); }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <inheritdoc cref="LocalRotation"/>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Angle.Normalize(Parent.Rotation + LocalRotation);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Right
    {
        get => Angle.ToDirection(Rotation);
        set => Rotation = Angle.Of(value);
    }

    public Vector2 Up
    {
        get => Angle.ToDirection(Rotation + 90);
        set => Rotation = Angle.Of(value) - 90;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var right = LocalRotation == 0 ? Vector2.UnitX : Angle.ToDirection(LocalRotation);
            var (scale, position) = (LocalScale, LocalPosition);
            return new Matrix3x2(
                right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
