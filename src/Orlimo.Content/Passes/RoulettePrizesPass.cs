/*
 * Walks the drop sets of the roulette's numbered pools and then of its reserved pool, and yields a
 * fault for each drop that RouletteDropper.Grants refuses.
 */
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Roulette.Data;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>Every prize of the roulette is something that a spin hands over, so that no spin is paid for nothing.</summary>
public sealed class RoulettePrizesPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content) => FindFaults(content.Config<RouletteConfig>("roulette"));

    public static IEnumerable<ContentFault> FindFaults(RouletteConfig config)
    {
        var pools = config.Pools.Select((pool, index) => ($"pools[{index}]", pool)).Append(("reservedPool", config.reservedPool));
        foreach (var (path, pool) in pools)
        {
            // Index runs before Where, so a fault carries the drop's place in the whole list: if
            // only the third drop of the first pool is refused, it reads pools[0].dropSet[2].data.
            foreach (var (index, drop) in pool.DropSet.Index().Where(pair => !RouletteDropper.Grants(pair.Item.Data)))
            {
                yield return new("config/roulette.json", $"{path}.dropSet[{index}].data",
                    $"\"{drop.Data.NameKey}\" is a {drop.Type}, which a spin does not hand over; a prize is a skin, a cap or "
                    + "an amount of Soft, Hard, Key or Hammer");
            }
        }
    }
}
