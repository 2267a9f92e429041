/*
 * Turns the contact callbacks of its object into events, so that controllers such as
 * SpikesController and BloodController can react without sitting on the spikes themselves; with no
 * subscriber, a contact passes unnoticed.
 */
namespace Pelk.Orlimo.Gameplay.Hazards;

/// <summary>Passes on the contacts of its collider.</summary>
public sealed class Spikes : Component, IContactHandler
{
    public event Action<Collision>? OnCollisionEnter;
    public event Action<Collision>? OnCollisionExit;

    void IContactHandler.OnContactBegin(Collision collision) => OnCollisionEnter?.Invoke(collision);

    void IContactHandler.OnContactEnd(Collision collision) => OnCollisionExit?.Invoke(collision);
}
