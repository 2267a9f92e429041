namespace Pelk.Orlimo.Gameplay.Shooting;

/// <summary>Flies straight along its right axis, and bounces until its health is used up.</summary>
public sealed class Bullet : Component, IContactHandler
{
    private const float RicochetRayLength = 0.5f;

    // A ray does not find a surface that it starts on, and the last step may have ended just there.
    private const float RicochetRayRunUp = 0.01f;

    private float _speed;
    private int _health;
    private Func<Collision, int, int>? _onCollision;
    private Vector2 _direction;
    private Vector2 _prevPosition;
    private bool _isSpent;

    public required PhysicsBody Rigidbody { get; init; }

    /// <param name="onCollision">Gives the health that is left after a contact.</param>
    public void Initialize(float speed, int health, Sprite sprite, Func<Collision, int, int> onCollision)
    {
        (_speed, _health, _onCollision) = (speed, health, onCollision);
        Object.Require<SpriteRenderer>().Sprite = sprite;
    }

    void IContactHandler.OnContactBegin(Collision collision)
    {
        // It lives until the end of the frame, and must not be counted twice meanwhile.
        if (_isSpent)
            return;

        _health = _onCollision?.Invoke(collision, _health) ?? _health;
        if (_health > 0)
        {
            Ricochet(collision.OtherObject.Layer);
            return;
        }

        _isSpent = true;
        foreach (var child in Object.Children.ToArray())
            child.SetParent(null, keepWorldPose: true);
        Object.Destroy();
    }

    protected override void OnStart() => _direction = Object.Right;

    protected override void OnPhysicsStep()
    {
        _prevPosition = Rigidbody.Position;
        Rigidbody.MoveTo(_prevPosition + _direction * _speed * GameTime.PhysicsStep);
    }

    protected override void OnDestroy() => _onCollision = null;

    private void Ricochet(int layer)
    {
        var origin = _prevPosition - _direction * RicochetRayRunUp;
        if (Engine.Physics.Raycast(origin, _direction, RicochetRayLength, LayerMask.Of(layer)) is not { } hit)
            return;

        _direction = Vector2.Normalize(Vector2.Reflect(_direction, hit.Normal));
        (Rigidbody.Position, Rigidbody.Rotation) = (hit.Point, Angle.Of(_direction));
    }
}
