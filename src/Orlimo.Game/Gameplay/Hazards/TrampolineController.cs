using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Hazards;

/// <summary>Throws whatever lands on a trampoline at the trampoline's speed.</summary>
public sealed class TrampolineController : MonoGameplayController
{
    protected override void OnStart()
    {
        foreach (var trampoline in _level.Trampolines)
        {
            trampoline.GetCurrentContacts()?.ForEach(contact => Push(trampoline, contact.Collider));
            Hooks.On(h => trampoline.OnTriggerEnter += h, h => trampoline.OnTriggerEnter -= h, OnTouched);
        }
    }

    private static void OnTouched(Trampoline trampoline, Collision collision) => Push(trampoline, collision.Other);

    private static void Push(Trampoline trampoline, Collider collider)
    {
        var ragdoll = collider.Object.GetInParents<RagdollBehaviour>();
        if ((ragdoll?.RootRigidbody ?? collider.Body) is not { } root)
            return;

        var bodies = ragdoll?.Rigidbodies ?? [root];
        foreach (var body in bodies)
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);

        // Only a ragdoll's root is thrown. It takes the momentum of the whole ragdoll, which so leaves at the speed.
        float share = ragdoll is null || root.Mass <= 0 ? 1 : bodies.Sum(body => body.Mass) / root.Mass;
        root.Velocity = trampoline.Angle * (trampoline.Force * share);
    }
}
