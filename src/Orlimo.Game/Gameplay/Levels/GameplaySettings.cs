/*
 * Holds the shared tuning, fixed at creation except for PathPointsStep and SlowMoTimeScale, which
 * code that has this class can change during play.
 */
namespace Pelk.Orlimo.Gameplay.Levels;

public sealed class GameplaySettings : IGameplaySettings
{
    public required float BulletSpeed { get; init; }
    public required float BulletPushForce { get; init; }
    public required int BulletHealth { get; init; }
    public float PathPointsStep { get; set; } = 10;
    public required float PlayerMoveForce { get; init; }
    public required float PlayerDragActivationThreshold { get; init; }
    public required LayerMask BulletRicochetOnCollisionLayers { get; init; }
    public required LayerMask BulletDestroyOnCollisionLayers { get; init; }
    public required LayerMask PlayerLayer { get; init; }
    public required LayerMask VipLayer { get; init; }
    public required LayerMask ShooterLayer { get; init; }
    public required LayerMask ObjectsLayer { get; init; }
    public required float RagdollStandUpTimer { get; init; }
    public required float VipSafetyTimeoutOnActiveObjects { get; init; }
    public required float VipSafetyTimeoutOnStaticObjects { get; init; }
    /// <summary>
    /// Applies whenever a newly raised flag decides the sub-level, whatever that flag is; a
    /// decision after the safety wait skips it.
    /// </summary>
    public required float VipDeathToLevelEndDelay { get; init; }
    public float SlowMoTimeScale { get; set; } = 1;
}
