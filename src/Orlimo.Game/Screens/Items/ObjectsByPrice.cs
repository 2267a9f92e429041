using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Screens.Items;

/// <summary>The objects of a shop cell that show one kind of price.</summary>
public sealed record ObjectsByPrice(PriceType PriceType, IReadOnlyList<SceneObject> Objects);
