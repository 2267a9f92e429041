using Pelk.Orlimo.Gameplay.Hazards;

namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>Tells a ragdoll what one of its bodies has met that should wake it.</summary>
public sealed class RagdollRigidbodyPart : Component, IContactHandler, ITriggerHandler, IForceAreaEnterHandler
{
    public const string ExplosionTag = "Explosion";

    public required float ActivationVelocityThreshold { get; init; }

    /// <summary>Takes the layer of what struck, if anything did.</summary>
    public required Action<int?> Callback { get; init; }

    // A limb that was torn off no longer speaks for the ragdoll.
    private bool IsAttached => Object.Root.Get<RagdollBehaviour>() is not null;

    public void OnForceAreaEnter() => Report(null);

    void IContactHandler.OnContactBegin(Collision collision)
    {
        if (collision.RelativeVelocity.LengthSquared() > ActivationVelocityThreshold * ActivationVelocityThreshold)
            Report(collision.OtherObject.Layer);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == ExplosionTag)
            Callback(null);
    }

    private void Report(int? layer)
    {
        if (IsAttached)
            Callback(layer);
    }
}
