/*
 * Compares a cell's price with the player's balance in that currency and sets the tag's alpha to
 * match. The inventory is fetched once on creation, and the comparison is repeated in each late
 * frame, so the tag follows a changed balance without an event.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Items;

namespace Pelk.Orlimo.Content.Meta.Shop;

/// <summary>Fades a price tag while the player cannot pay it, since a press on it then does nothing.</summary>
internal sealed class PriceTagLook : Component
{
    private const float FadedAlpha = 0.4f;

    private Inventory _inventory = null!;

    public required ShopItemViewUI Cell { get; init; }
    public required CanvasGroup Tag { get; init; }

#pragma warning disable PK0001 // the shop scene is built and wired with no scope of its own, so it takes the root's services
    protected override void OnCreate() => _inventory = GameContext.Injector.GetInstance<Inventory>();
#pragma warning restore PK0001

    protected override void OnLateFrame()
    {
        // A cell without a price leaves the alpha as it was.
        if (Cell.PriceData is not { } price)
            return;

        // An exact balance is enough: 50 against a price of 50 stays at full alpha, and 49 fades
        // to 0.4.
        bool canPay = _inventory.CurrencyValues.GetCurrencyValueByType(price.PriceType.ToItemType()) >= price.Amount;
        Tag.Alpha = canPay ? 1 : FadedAlpha;
    }
}
