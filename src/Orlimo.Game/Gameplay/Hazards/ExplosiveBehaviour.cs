using Pelk.Orlimo.Gameplay.Shooting;

namespace Pelk.Orlimo.Gameplay.Hazards;

/// <summary>Something that blows up when it is shot.</summary>
public sealed class ExplosiveBehaviour : Component, IBulletContactHandler
{
    private const float BlastSeconds = 0.1f;

    /// <summary>Raised on every <see cref="Explode"/>, which a chain calls more than once.</summary>
    public event Action<ExplosiveBehaviour>? OnExplosion;

    public required float Radius { get; init; }
    public required Effector Effector { get; init; }

    /// <summary>The blast's trigger, off until the explosion.</summary>
    public required Collider ExplosionCollider { get; init; }

    public void Explode()
    {
        Effector.Enabled = ExplosionCollider.Enabled = true;
        OnExplosion?.Invoke(this);
        Object.DestroyAfter(BlastSeconds);
    }

    public void OnBulletContact(ContactPoint contact) => Explode();
}
