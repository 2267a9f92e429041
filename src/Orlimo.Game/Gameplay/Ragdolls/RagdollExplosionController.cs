using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>Tears at least one limb off every ragdoll that an explosion catches.</summary>
public sealed class RagdollExplosionController : MonoGameplayController
{
    protected override void OnStart() => Listen<RagdollExplodeEvent>(OnExplode);

    private static bool TossCoin() => Rng.Value > 0.5f;

    private static IEnumerable<Wait> SetFree(SceneObject limb)
    {
        yield return Wait.EndOfFrame;
        limb.SetParent(null, keepWorldPose: true);
    }

    private void OnExplode(RagdollExplodeEvent explosion)
    {
        foreach (var ragdoll in explosion.Ragdolls.TakeWhile(ragdoll => ragdoll.Exists()))
        {
            // Each limb's coin is followed at once by the coin of its joint, if it is torn.
            var limbs = ragdoll.Limbs.LimbList;
            bool isAnyTorn = false;
            foreach (var limb in limbs.Where(_ => TossCoin()))
            {
                Detach(limb);
                isAnyTorn = true;
            }

            if (!isAnyTorn)
                Detach(limbs.Random());
        }
    }

    private void Detach(LimbPair limb)
    {
        var chosen = TossCoin() ? limb.ChildJoint : limb.Joint;
        if ((chosen.Enabled ? chosen : chosen.Object.Get<FixedJoint>()) is not { } joint)
            return;

        joint.BreakForce = 0;
        StartRoutine(SetFree(joint.Object));
    }
}
