namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>The physics layers. What a bullet does on each is in config/gameplay.json.</summary>
public enum Layers
{
    Default,
    Ground,
    Steel,
    Player,
    Vip,
    Shooter,
    Bullet,
    Objects,
    Explosives,
    Hazards,
    Walls,
    Abyss,
}

public static class LayerSets
{
    /// <summary>What a character can stand on.</summary>
    public static readonly LayerMask Footing = Of(Layers.Ground, Layers.Steel, Layers.Objects, Layers.Explosives);

    public static readonly LayerMask Fixed = Of(Layers.Ground, Layers.Steel, Layers.Hazards, Layers.Walls);

    public static LayerMask Of(params Layers[] layers) => LayerMask.Of([.. layers.Cast<int>()]);
}

/// <summary>What is drawn over what in a level, from the back.</summary>
public static class DrawOrder
{
    public const int Backdrop = 0;
    public const int Wind = 10;
    public const int BulletPath = 20;
    public const int Hazards = 30;
    public const int Scenery = 40;
    public const int Props = 50;
    public const int Killer = 100;
    public const int Vip = 200;
    public const int Player = 300;
    public const int Effects = 400;
}
