/*
 * Hooks every explosive of the level at the start and handles each one's first blast. OnExplosion
 * disarms the explosive, sets off its neighbours, then makes the ragdolls in reach go limp,
 * publishes them and spawns the effect. Neighbours explode inside the loop, so a chain is worked
 * through depth first, before the first blast has looked for its own ragdolls.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Hazards;

/// <summary>Handles the first explosion of each explosive: the chain, the ragdolls caught and the effect.</summary>
public sealed class ExplosivesController : MonoGameplayController
{
    /// <summary>Drawn for a blast one unit across.</summary>
    public required Template<SceneObject> ExplosionEffect { get; init; }

    /// <summary>
    /// Keeps each explosive's hook so that it can be ended alone, while the others stay armed.
    /// </summary>
    private readonly Dictionary<ExplosiveBehaviour, Hook> _armed = [];

    protected override void OnStart()
    {
        foreach (var explosive in _level.Explosives)
            _armed[explosive] = Hooks.On(h => explosive.OnExplosion += h, h => explosive.OnExplosion -= h, OnExplosion);
    }

    private void OnExplosion(ExplosiveBehaviour explosive)
    {
        _level.Explosives.Remove(explosive);
        // Must come before the neighbours are set off: they find this explosive in their own
        // radius and explode it again, and with the hook still on, two of them would call each
        // other without end.
        _armed[explosive].End();
        var center = explosive.Object.Position;
        foreach (var neighbour in Engine.Physics.OverlapCircle(center, explosive.Radius, LayerMask.Of(explosive.Object.Layer)))
            neighbour.Object.Get<ExplosiveBehaviour>()?.Explode();

        var caught = Engine.Physics.OverlapCircle(center, explosive.Radius, LayerMask.All)
            .Select(collider => collider.Object.Root.Get<RagdollBehaviour>())
            .OfType<RagdollBehaviour>()
            .Distinct()
            .ToList();

        // The blast's trigger wakes them again, limp, in the same step.
        foreach (var ragdoll in caught)
        {
            ragdoll.SetStandUp(false, force: false);
            ragdoll.SetKinematic(true, keepActivator: false, keepMotor: false);
        }

        _eventBus.Publish(new RagdollExplodeEvent(caught));
        // The effect is one unit across, so it is scaled to the diameter: a radius of 1.5 gives 3.
        ExplosionEffect.Instantiate(center).Scaled(2 * explosive.Radius);
    }
}
