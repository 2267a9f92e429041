using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Monetisation.RewardButtons;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>Pays an amount of a currency, once, for the ad of the button on its object.</summary>
public sealed class HatShopAdRewarder : Component
{
    private Inventory? _inventory;
    private Hook? _adWatched;

    public event Action<ItemData>? OnButtonPressed;

    private Hooks Hooks => field ??= new(this);

    public required ItemType CurrencyType { get; init; }
    public required int RewardValue { get; init; }
    public required ItemData ItemData { get; init; }

    private AdRewardReceiverButton AdButton => Object.Require<AdRewardReceiverButton>();

    protected override void OnCreate()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        if (GameHelper.GameStarterBehaviour?.Injector is not { } injector)
#pragma warning restore PK0001
        {
            Log.Error("Can't get injector!");
            return;
        }

        injector.Inject(AdButton);
        _adWatched = Hooks.On(AdButton.AddListener, AdButton.RemoveListener, OnShopMoneyAdWatched);
        _inventory = injector.GetInstance<Inventory>();
    }

    protected override void OnDisable() => _adWatched?.End();

    private void OnShopMoneyAdWatched(bool result)
    {
        if (!result || CurrencyType == ItemType.None)
            return;

        _inventory!.CurrencyValues.AddCurrencyByType(CurrencyType, RewardValue, TransactionSource.shop, ItemType.Ad);
        OnButtonPressed?.Invoke(ItemData);
        Object.SetActive(false);
    }
}
