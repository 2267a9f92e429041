/*
 * Turns each ShooterShootEvent into a bullet at the killer's muzzle, and gives it
 * OnBulletCollision to call on contact. The bullet keeps its own health, while this class works
 * out the next value from the settings and the layer that was hit. Each contact is published, and
 * one that leaves zero health publishes a second event.
 */
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Shooting;

/// <summary>Makes a bullet of each shot, and decides what its contacts do.</summary>
public sealed class Bullets : MonoGameplayController
{
    public required Sprite SpriteLight { get; init; }
    public required Sprite SpriteDark { get; init; }
    public required Template<Bullet> BulletPrefab { get; init; }

    protected override void OnStart() => Listen<ShooterShootEvent>(OnShoot);

    private static void IgnoreOwnHand(Bullet bullet, SceneObject arm)
    {
        try
        {
            // When the hand has been torn off, all that hangs on the arm is its blood.
            if (arm.Children is [var hand, ..] && hand.Get<ParticleEmitter>() is null)
                bullet.Object.Require<Collider>().Ignore(hand.Require<Collider>());
        }
        catch (InvalidOperationException exception)
        {
            Log.Error($"Ignore collision exception! {exception.Message}");
        }
    }

    private void OnShoot(ShooterShootEvent shot)
    {
        var muzzle = shot.KillerShooter.BulletStartTransform;
        var bullet = BulletPrefab.Instantiate(muzzle.Position);
        var sprite = _level.ShooterSettings.UseDarkBulletSprite ? SpriteDark : SpriteLight;
        bullet.Initialize(_settings.BulletSpeed, _settings.BulletHealth, sprite, OnBulletCollision);
        // The bullet takes its flight direction from its right axis in OnStart, so it has to be
        // turned before that.
        bullet.Rigidbody.Rotation = muzzle.Rotation;
        IgnoreOwnHand(bullet, shot.KillerShooter.ShootingHand);
    }

    private int OnBulletCollision(Collision collision, int health)
    {
        _eventBus.Publish(new BulletCollisionEvent(collision));
        collision.OtherObject.SendUpwards<IBulletContactHandler>(handler => handler.OnBulletContact(collision.FirstContact));
        // A destroying layer ends the bullet at once. Other contacts cost one each, so a health of
        // 3 ends on the third.
        health = _settings.BulletDestroyOnCollisionLayers.Contains(collision.OtherObject.Layer) ? 0 : health - 1;
        if (health == 0)
            _eventBus.Publish(new BulletDestroyEvent(collision));

        // The bullet turns to its new course only after this method returns, so the push follows
        // the axis from before the bounce.
        collision.Other.Body?.AddImpulse(collision.Own.Object.Right * _settings.BulletPushForce);
        return health;
    }
}
