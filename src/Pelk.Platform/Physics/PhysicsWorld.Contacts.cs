using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Pelk.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Queue<(Notice Kind, Collision Collision)> _notices = new();
    private readonly OverlapSet _frozenContacts = new();
    private readonly OverlapSet _inTriggers = new();
    private readonly HashSet<(Effector, PhysicsBody)> _pushed = [];
    private bool _isRearranged;

    private enum Notice
    {
        ContactBegan,
        ContactEnded,
        TriggerEntered,
    }

    /// <summary>Frozen bodies cannot move, so their contacts are looked for only after this.</summary>
    internal void NoteRearranged() => _isRearranged = true;

    private static bool ReportsFrozenContacts(Collider collider) =>
        collider.Body is { IsKinematic: true, HasFullKinematicContacts: true };

    private static void Deliver(SceneObject receiver, Notice kind, Collision collision)
    {
        if (kind == Notice.TriggerEntered)
            receiver.Send<ITriggerHandler>(handler => handler.OnTriggerEnter(collision.Other));
        else if (kind == Notice.ContactBegan)
            receiver.Send<IContactHandler>(handler => handler.OnContactBegin(collision));
        else
            receiver.Send<IContactHandler>(handler => handler.OnContactEnd(collision));
    }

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
        var contacts = new ContactPoint[contact.Manifold.PointCount];
        for (int i = 0; i < contacts.Length; i++)
            contacts[i] = new ContactPoint(points[i].ToVector(), -fromA.ToVector(), (Collider)b.Tag);

        var relativeVelocity = (b.Body.LinearVelocity - a.Body.LinearVelocity).ToVector();
        TellBoth(Notice.ContactBegan, new Collision((Collider)a.Tag, (Collider)b.Tag, relativeVelocity, contacts));
        return true;
    }

    private void OnEndContact(Contact contact) =>
        TellBoth(Notice.ContactEnded, new Collision((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, default, []));

    private void TellBoth(Notice kind, Collision collision)
    {
        _notices.Enqueue((kind, collision));
        _notices.Enqueue((kind, collision.Reversed()));
    }

    private void Dispatch()
    {
        while (_notices.TryDequeue(out var notice))
        {
            var own = notice.Collision.Own;
            Deliver(own.Object, notice.Kind, notice.Collision);
            if (own.Body is { } body && body.Object != own.Object)
                Deliver(body.Object, notice.Kind, notice.Collision);
        }
    }

    private void SweepPoints()
    {
        foreach (var point in _points)
        {
            if (point.Sweep(_solids) is { } collision)
                _notices.Enqueue((Notice.ContactBegan, collision));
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
                bool isFoundElsewhere = other.Body is { IsDynamic: true } || (ReportsFrozenContacts(other) && other.Id < own.Id);
                if (!isFoundElsewhere && own.TryTouch(other, out var contact) && _frozenContacts.Add(own, other))
                    TellBoth(Notice.ContactBegan, new Collision(own, other, default, [contact]));
            }
        }

        foreach (var (own, other) in _frozenContacts.Ended())
            TellBoth(Notice.ContactEnded, new Collision(own, other, default, []));
    }

    private void FindTriggerEntries()
    {
        _inTriggers.BeginPass();
        foreach (var trigger in _triggers)
        {
            foreach (var solid in _solids)
            {
                if (trigger.IsTouching(solid) && _inTriggers.Add(trigger, solid))
                    TellBoth(Notice.TriggerEntered, new Collision(trigger, solid, default, []));
            }
        }
    }

    private void ApplyEffectors()
    {
        _pushed.Clear();
        foreach (var (trigger, solid) in _inTriggers.Pairs)
        {
            if (trigger.IsInWorld && trigger.Object.Get<Effector>() is { IsActiveAndEnabled: true } effector
                && solid.Body is { IsDynamic: true } body && _pushed.Add((effector, body)))
            {
                body.AddForce(effector.DirectionAt(body.Position) * effector.ForceMagnitude);
            }
        }
    }
}
