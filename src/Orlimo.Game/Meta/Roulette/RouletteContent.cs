using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Roulette.UI;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>What is on a wheel: the drops in slot order, and their views.</summary>
public sealed record RouletteContent(IReadOnlyList<RouletteDrop> Pool, IReadOnlyList<RouletteItem> Items);
