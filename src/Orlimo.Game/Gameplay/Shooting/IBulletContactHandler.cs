namespace Pelk.Orlimo.Gameplay.Shooting;

/// <summary>Told of each bullet that hits its object, or a part below it that has no handler of its own.</summary>
public interface IBulletContactHandler
{
    void OnBulletContact(ContactPoint contact);
}
