/*
 * Collects contacts as notices while the physics runs and tells the game about them afterwards.
 * The library's callbacks, the search among frozen bodies, the point sweep and the trigger search
 * fill one queue, and Dispatch empties it to the objects concerned. ApplyEffectors opens a step,
 * so it pushes by the trigger pairs that the previous step's search left behind.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Pelk.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Queue<ContactNotice> _notices = new();
    private readonly OverlapSet _frozenContacts = new();
    private readonly OverlapSet _inTriggers = new();
    private readonly HashSet<(Effector, PhysicsBody)> _pushed = [];
    private bool _isRearranged;

    /// <summary>Frozen bodies cannot move, so their contacts are looked for only after this.</summary>
    internal void NoteRearranged() => _isRearranged = true;

    private static bool ReportsFrozenContacts(Collider collider) =>
        collider.Body is { IsKinematic: true, HasFullKinematicContacts: true };

    /// <summary>
    /// Pairs dropped here get no end notice, because the queue and both sets are emptied without
    /// telling anyone.
    /// </summary>
    private void ForgetContacts()
    {
        _notices.Clear();
        _frozenContacts.Clear();
        _inTriggers.Clear();
    }

    // The library reuses the contact, and the velocities are those before the impact only now.
    private bool OnBeginContact(Contact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        contact.GetWorldManifold(out var fromA, out var points);
        var relativeVelocity = (b.Body.LinearVelocity - a.Body.LinearVelocity).ToVector();
        TellBoth(new(NoticeKind.ContactBegan, (Collider)a.Tag, (Collider)b.Tag, relativeVelocity, PointAt(0), PointAt(1)));
        return true;

        // The normal is negated to point from b towards a, the receiver of this notice. With a
        // PointCount of 1, PointAt(1) gives null.
        ContactPoint? PointAt(int i) =>
            i < contact.Manifold.PointCount ? new(points[i].ToVector(), -fromA.ToVector(), (Collider)b.Tag) : null;
    }

    private void OnEndContact(Contact contact) =>
        TellBoth(new(NoticeKind.ContactEnded, (Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));

    private void TellBoth(ContactNotice notice)
    {
        _notices.Enqueue(notice);
        _notices.Enqueue(notice.Reversed());
    }

    private void Dispatch()
    {
        // Handlers may queue more while this runs, for instance by removing a body that still
        // touches another; those notices go out in the same loop.
        while (_notices.TryDequeue(out var notice))
        {
            notice.DeliverTo(notice.Own.Object);
            // A collider may sit on another object than its body. Both hear of it, but an object
            // that holds both is told once.
            if (notice.Own.Body is { } body && body.Object != notice.Own.Object)
                notice.DeliverTo(body.Object);
        }
    }

    private void SweepPoints()
    {
        foreach (var point in _points)
        {
            if (point.Sweep(_solids) is { } notice)
                _notices.Enqueue(notice);
        }
    }

    private void FindFrozenContacts()
    {
        if (!_isRearranged)
            return;

        _isRearranged = false;
        _frozenContacts.BeginPass();
        foreach (var own in _solids.Where(ReportsFrozenContacts))
        {
            foreach (var other in _solids)
            {
                // The library's callbacks report pairs with a dynamic body. A pair of two
                // reporting colliders is taken from the lower Id: with 3 and 7, it is skipped when
                // own is 7.
                bool isFoundElsewhere = other.Body is { IsDynamic: true } || (ReportsFrozenContacts(other) && other.Id < own.Id);
                if (!isFoundElsewhere && own.TryTouch(other, out var contact) && _frozenContacts.Add(own, other))
                    TellBoth(new(NoticeKind.ContactBegan, own, other, First: contact));
            }
        }

        foreach (var (own, other) in _frozenContacts.Ended())
            TellBoth(new(NoticeKind.ContactEnded, own, other));
    }

    private void FindTriggerEntries()
    {
        _inTriggers.BeginPass();
        foreach (var trigger in _triggers)
        {
            foreach (var solid in _solids)
            {
                if (trigger.IsTouching(solid) && _inTriggers.Add(trigger, solid))
                    TellBoth(new(NoticeKind.TriggerEntered, trigger, solid));
            }
        }
    }

    private void ApplyEffectors()
    {
        _pushed.Clear();
        foreach (var (trigger, solid) in _inTriggers.Pairs)
        {
            // The pairs date from the last search, so a trigger may have left the world since. A
            // body with two colliders in one trigger is pushed once a step.
            if (trigger.IsInWorld && trigger.Object.Get<Effector>() is { IsActiveAndEnabled: true } effector
                && solid.Body is { IsDynamic: true } body && _pushed.Add((effector, body)))
            {
                body.AddForce(effector.DirectionAt(body.Position) * effector.ForceMagnitude);
            }
        }
    }
}
