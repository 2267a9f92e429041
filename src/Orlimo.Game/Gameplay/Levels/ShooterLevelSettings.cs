namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>What a sub-level tunes for itself.</summary>
public sealed class ShooterLevelSettings : Component
{
    /// <summary>Real seconds that slow motion goes on once the bodyguard has moved.</summary>
    public required float SlowmoDuration { get; init; }

    public bool UseDarkBulletSprite { get; init; }
    public BackgroundSettings? BackgroundSettings { get; init; }
}

/// <summary>The backdrops that the levels of a pack take turns with.</summary>
public sealed record BackgroundSettings(IReadOnlyList<Sprite> Sprites);
