using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Platform.Sdks.Haptics;

namespace Pelk.Orlimo.Gameplay.Feedback;

/// <summary>Pulses the phone when the bodyguard is shot, when something blows up and when the sub-level ends.</summary>
public sealed class Vibrations : MonoGameplayController
{
    [Inject] private readonly GameSettingsController _gameSettings = null!;
    private readonly HashSet<ExplosiveBehaviour> _exploded = [];

    protected override void OnStart()
    {
        if (!_gameSettings.GetIsActiveSetting(GameSettingType.Vibro))
            return;

        Listen<BulletCollisionEvent>(OnBulletCollision);
        Listen<LevelEndEvent>(OnLevelEnd);
        foreach (var explosive in _level.Explosives)
            Hooks.On(h => explosive.OnExplosion += h, h => explosive.OnExplosion -= h, OnExplosion);
    }

    private void OnBulletCollision(BulletCollisionEvent hit)
    {
        if (_settings.PlayerLayer.Contains(hit.CollisionMask))
            Engine.Sdks.Haptics.Play(HapticPulse.RigidImpact);
    }

    private void OnExplosion(ExplosiveBehaviour explosive)
    {
        if (_exploded.Add(explosive))
            Engine.Sdks.Haptics.Play(HapticPulse.Vibration);
    }

    private void OnLevelEnd(LevelEndEvent end)
    {
        if (!end.HasEndedWithGameplay)
            return;

        // The pulse tells whether a VIP died, not the outcome: a hard-mode sub-level lost by the bodyguard alone, and its skip,
        // feel like a success.
        Engine.Sdks.Haptics.Play(end.vipDied ? HapticPulse.Failure : HapticPulse.Success);
    }
}
