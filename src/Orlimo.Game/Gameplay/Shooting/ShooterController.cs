using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Shooting;

/// <summary>Arms the killers, and turns a firing into a burst of shots.</summary>
public sealed class ShooterController : MonoGameplayController
{
    protected override void OnStart()
    {
        foreach (var killer in _level.GetKillerShooters())
            Arm(killer);
        Listen<KillerShotStartEvent>(OnKillerShotStart);
    }

    // The gun arm is stiff, so that the aim follows the body. The other arm hangs loose and empty.
    private static void Arm(CharacterKillerShooter killer)
    {
        killer.ShootingHand.GetAllInChildren<FixedJoint>(includeInactive: true).ForEach(joint => joint.Enabled = true);
        killer.OtherHand.GetAllInChildren<HingeJoint>().ForEach(joint => joint.Enabled = true);
        killer.OtherBulletStartTransform.GetInParents<Renderer>()?.Object.SetActive(false);
    }

    private void OnKillerShotStart(KillerShotStartEvent start)
    {
        var killer = start.KillerShooter;
        for (int i = 0; i < killer.Weapon.BulletAmount; i++)
            StartRoutine(Shoot(killer, killer.Weapon.BulletDelay * i));
    }

    private IEnumerable<Wait> Shoot(CharacterKillerShooter killer, float delay)
    {
        yield return Time.Seconds(delay);
        _eventBus.Publish(new ShooterShootEvent(killer));
        killer.Object.Send<IShooterShootHandler>(static handler => handler.OnShooterShoot());
    }
}
