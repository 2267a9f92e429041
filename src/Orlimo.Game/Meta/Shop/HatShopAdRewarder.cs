using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Monetisation.RewardButtons;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>Pays an amount of a currency, once, for the ad of the button on its object.</summary>
public sealed class HatShopAdRewarder : Component
{
    [Inject] private readonly Inventory _inventory = null!;

    private Hook? _adWatched;

    public event Action<ItemData>? OnButtonPressed;

    public required ItemType CurrencyType { get; init; }
    public required int RewardValue { get; init; }
    public required ItemData ItemData { get; init; }

    private AdRewardReceiverButton AdButton => Object.Require<AdRewardReceiverButton>();

    protected override void OnCreate()
    {
        // The button, a part of the same scene, is injected with it.
        _adWatched = Hooks.On(AdButton.AddListener, AdButton.RemoveListener, OnShopMoneyAdWatched);
    }

    protected override void OnDisable() => _adWatched?.End();

    private void OnShopMoneyAdWatched(bool result)
    {
        if (!result || CurrencyType == ItemType.None)
            return;

        _inventory.CurrencyValues.AddCurrencyByType(CurrencyType, RewardValue, TransactionSource.shop, ItemType.Ad);
        OnButtonPressed?.Invoke(ItemData);
        Object.SetActive(false);
    }
}
