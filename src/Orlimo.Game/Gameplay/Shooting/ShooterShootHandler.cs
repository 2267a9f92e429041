namespace Pelk.Orlimo.Gameplay.Shooting;

public interface IShooterShootHandler
{
    void OnShooterShoot();
}

/// <summary>Lets a killer's template react to each of his shots.</summary>
public sealed class ShooterShootHandler : Component, IShooterShootHandler
{
    public Action? OnShooterShootEvent { get; init; }

    public void OnShooterShoot() => OnShooterShootEvent?.Invoke();
}
