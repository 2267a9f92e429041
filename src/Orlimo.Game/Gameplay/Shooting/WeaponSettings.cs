namespace Pelk.Orlimo.Gameplay.Shooting;

/// <param name="Sprite">The gun's picture.</param>
/// <param name="BulletAmount">Bullets per firing.</param>
/// <param name="BulletDelay">Seconds of game time between two of them.</param>
public sealed record WeaponSettings(Sprite Sprite, int BulletAmount, float BulletDelay);
