/*
 * Runs one stand-up loop per ragdoll and keeps it in a dictionary together with that ragdoll's
 * bullet hook. A bullet, a spike or an explosion leads to TurnOff, which ends both for good.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>Has the bodyguard and the VIPs get up whenever they lie still, until they are shot, spiked or blown up.</summary>
public sealed class LevelRagdollsStandUpController : MonoGameplayController
{
    /// <summary>
    /// Compared with a squared length, so it means a speed of 0.00001.
    /// </summary>
    private const float RestingSpeedSquared = 1e-10f;

    private readonly Dictionary<RagdollBehaviour, (Routine Loop, Hook Shot)> _activeRagdolls = [];

    protected override void OnStart()
    {
        Listen<RagdollExplodeEvent>(OnExplode);
        Listen<RagdollSpikeEvent>(OnSpike);
        foreach (var ragdoll in _level.GetCharactersForType(RagdollType.VIP).Prepend(_level.PlayerRagdoll))
        {
            _activeRagdolls[ragdoll] = (StartRoutine(KeepStandingUp(ragdoll)),
                Hooks.On(h => ragdoll.OnBulletContact += h, h => ragdoll.OnBulletContact -= h, OnShot));
        }
    }

    private IEnumerable<Wait> KeepStandingUp(RagdollBehaviour ragdoll)
    {
        var untilAtRest = Wait.Until(() => ragdoll.Velocity.LengthSquared() < RestingSpeedSquared);
        // A kinematic ragdoll counts as standing, so one still frozen as placed is not ordered up
        // before something wakes it.
        yield return Wait.While(() => ragdoll.IsStandingUp);
        while (true)
        {
            // The pause comes before the check for rest, so a ragdoll still moving when it ends is
            // raised only once it lies still.
            yield return Wait.Seconds(_settings.RagdollStandUpTimer);
            yield return untilAtRest;
            ragdoll.SetStandUp(true, force: false);
        }
    }

    private void OnShot(RagdollBehaviour ragdoll, ContactPoint contact) => TurnOff(ragdoll);

    private void OnSpike(RagdollSpikeEvent spike) => TurnOff(spike.Ragdoll);

    private void OnExplode(RagdollExplodeEvent explosion)
    {
        foreach (var ragdoll in explosion.Ragdolls)
            TurnOff(ragdoll);
    }

    private void TurnOff(RagdollBehaviour ragdoll)
    {
        // A ragdoll hit again, or never listed, has no entry, yet its stand-up is still cancelled
        // below.
        if (_activeRagdolls.Remove(ragdoll, out var active))
        {
            active.Loop.Stop();
            active.Shot.End();
        }

        // One who was hit while he stood again would otherwise hang upright by his head for good.
        ragdoll.SetStandUp(false, force: true);
    }
}
