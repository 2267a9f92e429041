/*
 * Holds a killer's hands, muzzles, weapon and start time, and marks the ragdoll on its object as a
 * shooter at creation. ShooterHand alone picks the side, so the shooting hand and the muzzle in
 * use come from the same one. The controllers read these properties to arm him, time his first
 * shot and place his bullets.
 */
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Shooting;

public enum ShooterHand
{
    Left = 0,
    Right = 1,
}

/// <summary>Makes its ragdoll a killer. A bullet leaves the muzzle point along that object's right axis.</summary>
public sealed class CharacterKillerShooter : Component
{
    /// <summary>This killer's start time is the countdown to slow motion.</summary>
    public bool IsInitialKiller { get; init; }

    public float StartShootTime { get; init; } = 2;
    public Vector2 BulletTargetPoint { get; init; }
    public ShooterHand ShooterHand { get; init; }
    public required SceneObject ShooterLeftHand { get; set; }
    public required SceneObject ShooterRightHand { get; set; }
    public required SceneObject BulletSpawnLeft { get; set; }
    public required SceneObject BulletSpawnRight { get; set; }
    public required WeaponSettings Weapon { get; init; }

    public SceneObject ShootingHand => IsRightHanded ? ShooterRightHand : ShooterLeftHand;
    public SceneObject OtherHand => IsRightHanded ? ShooterLeftHand : ShooterRightHand;
    public SceneObject BulletStartTransform => IsRightHanded ? BulletSpawnRight : BulletSpawnLeft;
    public SceneObject OtherBulletStartTransform => IsRightHanded ? BulletSpawnLeft : BulletSpawnRight;

    /// <summary>
    /// Any value but Right counts as left.
    /// </summary>
    private bool IsRightHanded => ShooterHand == ShooterHand.Right;

    /// <summary>
    /// Without a RagdollBehaviour on the object, no role is set.
    /// </summary>
    protected override void OnCreate() => Object.Get<RagdollBehaviour>()?.SetType(RagdollType.Shooter);
}
