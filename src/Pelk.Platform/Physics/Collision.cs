namespace Pelk.Platform.Physics;

/// <param name="Point">Where the two colliders meet, in the world.</param>
/// <param name="Normal">Points away from the surface of <paramref name="Collider"/>.</param>
/// <param name="Collider">What was touched.</param>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal, Collider Collider);

/// <summary>A contact as one of its two sides sees it. One that has ended has no points and no velocity.</summary>
/// <param name="Own">The collider of whoever is told.</param>
/// <param name="Other">What it met.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, just before they met.</param>
/// <param name="Contacts">One or two points.</param>
public sealed record Collision(Collider Own, Collider Other, Vector2 RelativeVelocity, ContactPoint[] Contacts)
{
    public SceneObject OtherObject => Other.Object;
    public ContactPoint FirstContact => Contacts[0];
}

public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal);
