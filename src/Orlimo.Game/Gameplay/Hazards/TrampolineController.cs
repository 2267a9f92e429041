using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Hazards;

public sealed class TrampolineController : MonoGameplayController
{
    protected override void OnStart()
    {
        foreach (var trampoline in Level.Trampolines)
        {
            trampoline.GetCurrentContacts()?.ForEach(contact => Push(trampoline, contact.Collider));
            Hooks.On(trampoline, nameof(Trampoline.OnTriggerEnter), OnContact);
        }
    }

    private static void OnContact(Trampoline trampoline, Collision collision) => Push(trampoline, collision.Other);

    private static void Push(Trampoline trampoline, Collider collider)
    {
        var ragdoll = collider.Object.GetInParents<RagdollBehaviour>();
        if ((ragdoll?.RootRigidbody ?? collider.Body) is not { } root)
            return;

        foreach (var body in ragdoll?.Rigidbodies ?? [root])
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        root.Velocity = trampoline.Angle * trampoline.Force;
    }
}
