using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>The tuning that every level shares.</summary>
public interface IGameplaySettings : IInjectable
{
    float BulletSpeed { get; }
    float BulletPushForce { get; }

    /// <summary>The contact that uses a bullet up, if nothing stops it earlier. At least 1.</summary>
    int BulletHealth { get; }

    /// <summary>Physics steps between two dots of the launch preview.</summary>
    float PathPointsStep { get; }

    /// <summary>The force of a full drag, which acts for one physics step.</summary>
    float PlayerMoveForce { get; }

    float PlayerDragActivationThreshold { get; }
    LayerMask BulletRicochetOnCollisionLayers { get; }
    LayerMask BulletDestroyOnCollisionLayers { get; }
    LayerMask PlayerLayer { get; }
    LayerMask VipLayer { get; }
    LayerMask ShooterLayer { get; }
    LayerMask ObjectsLayer { get; }
    float RagdollStandUpTimer { get; }

    /// <summary>Real seconds to wait for consequences after the last bullet has hit a character or something loose.</summary>
    float VipSafetyTimeoutOnActiveObjects { get; }

    float VipSafetyTimeoutOnStaticObjects { get; }
    float VipDeathToLevelEndDelay { get; }
    float SlowMoTimeScale { get; }

    LayerMask CharacterLayers => PlayerLayer | VipLayer | ShooterLayer;
}
