namespace Pelk.Orlimo.Gameplay.Events;

/// <summary>What has happened in a sub-level so far.</summary>
[Flags]
public enum LevelResult
{
    PlayerHit = 1,
    ShooterHit = 2,
    VipHit = 4,
    VipFell = 8,
    PlayerFell = 16,
    VipExploded = 32,
    PlayerExploded = 64,
    ShooterAmmoOut = 128,
    VipSpiked = 256,
    PlayerSpiked = 512,
    VipDied = VipHit | VipFell | VipExploded | VipSpiked,
    PlayerDied = PlayerHit | PlayerFell | PlayerExploded | PlayerSpiked,
}

/// <summary>What has happened to one character.</summary>
[Flags]
public enum BodyStatus
{
    None = 0,
    Hit = 1,
    Exploded = 2,
    Fell = 4,
    Spiked = 8,
    Died = Hit | Exploded | Fell | Spiked,
}

public enum GatchaKeyStatus
{
    None = 0,
    Spawned = 1,
    Dropped = 2,
}
