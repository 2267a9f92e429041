namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>Holds nothing and is used by nothing: a cell selects itself through <see cref="CustomizationItem"/>.</summary>
public sealed class CustomizationItemSelector;
