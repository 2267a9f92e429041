using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Roulette.Data;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>
/// The sprite table has an icon for every currency that the screens show, and for the one that a spin of the wheel costs:
/// the counters, prices and rewards look them up there, and draw nothing where one is missing.
/// </summary>
public sealed class CurrencyIconsPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        FindFaults(content.SpriteHolder, content.Config<RouletteConfig>("roulette").priceForSpin.CurrencyType);

    public static IEnumerable<ContentFault> FindFaults(SpriteHolder table, ItemType spinPrice) =>
        Enum.GetValues<ItemType>().Where(type => type.IsCurrency() || type == spinPrice)
            .Where(type => table.GetCurrencySprite(type) is null)
            .Select(type => new ContentFault(CurrencySprites.FileName, "spriteDataCollection",
                $"there is no icon for {type}, which the game shows as a currency"));
}
