using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Shop;

namespace Pelk.Orlimo.Headless;

public partial class HeadlessGame
{
    private static List<TransitionContainer> ShopPages =>
        [.. GameContext.Injector.GetInstance<LevelTransitionSettings>().Containers];

    /// <summary>Goes to the first page of a kind in the shop between levels, as if its turn had come.</summary>
    public HeadlessGame OpenShopPage<T>() where T : ShopContentBase => OpenShopPage<T>(ShopPages.FindIndex(IsPageOf<T>));

    /// <summary>Goes to the later of the two pages of items, which sells keys and hammers.</summary>
    public HeadlessGame OpenSuppliesPage() =>
        OpenShopPage<StandartShopContent>(ShopPages.FindLastIndex(IsPageOf<StandartShopContent>));

    private static bool IsPageOf<T>(TransitionContainer page) => page.prefab.RootType == typeof(T);

    private HeadlessGame OpenShopPage<T>(int index) where T : ShopContentBase
    {
        var shower = Find<GameShopShower>();
        Profile.Require<ShopLocalData>().SetShopIndex(index);
        shower.SwitchShopPrefab();
        shower.ShowShop();
        return WaitUntil(() => Has<T>() && !Has<LoadingWindow>()).Run(0.5f);
    }
}
