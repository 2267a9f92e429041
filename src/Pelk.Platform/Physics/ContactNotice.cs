/*
 * Carries one contact event to one of the two colliders in it. Reversed turns it into the other
 * side's view, and DeliverTo picks the handler interface by kind, building the full Collision only
 * inside the handler call.
 */
namespace Pelk.Platform.Physics;

internal enum NoticeKind
{
    ContactBegan,
    ContactEnded,
    TriggerEntered,
}

/// <summary>What one side of a contact is told after the step. Most have no listener, and those allocate nothing.</summary>
internal readonly record struct ContactNotice(
    NoticeKind Kind, Collider Own, Collider Other,
    Vector2 RelativeVelocity = default, ContactPoint? First = null, ContactPoint? Second = null)
{
    /// <summary>
    /// Velocity is the other's less its own, so swapping sides flips its sign: (3, 0) becomes (-3,
    /// 0).
    /// </summary>
    public ContactNotice Reversed() => new(Kind, Other, Own, -RelativeVelocity, Reverse(First), Reverse(Second));

    public void DeliverTo(SceneObject receiver)
    {
        if (Kind == NoticeKind.TriggerEntered)
            receiver.Send<ITriggerHandler, Collider>(Other, static (handler, other) => handler.OnTriggerEnter(other));
        else if (Kind == NoticeKind.ContactBegan)
            receiver.Send<IContactHandler, ContactNotice>(this, static (handler, it) => handler.OnContactBegin(it.Describe()));
        else
            receiver.Send<IContactHandler, ContactNotice>(this, static (handler, it) => handler.OnContactEnd(it.Describe()));
    }

    /// <summary>
    /// Own here is still the unreversed side, which is what the other side touched; the normal is
    /// flipped to point away from it.
    /// </summary>
    private ContactPoint? Reverse(ContactPoint? contact) => contact is { } seen ? new(seen.Point, -seen.Normal, Own) : null;

    /// <summary>
    /// Second counts only when First is set; with neither, the contact array is empty.
    /// </summary>
    private Collision Describe() =>
        new(Own, Other, RelativeVelocity, First is not { } first ? [] : Second is { } second ? [first, second] : [first]);
}
