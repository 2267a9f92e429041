namespace Pelk.Orlimo.Meta.Shop;

/// <summary>The shop's older schedule. The level transition settings have taken its place.</summary>
public sealed class ShopSettings
{
    public IReadOnlyList<Template<ShopContentBase>> ContentPrefabs { get; init; } = [];
    public int GameLevelIndexFrequency { get; init; } = 4;
}
