using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Shop;

namespace Pelk.Orlimo.Headless;

public partial class HeadlessGame
{
    /// <summary>Goes to a page of the shop between levels, as if its turn had come.</summary>
    public HeadlessGame OpenShopPage<T>() where T : ShopContentBase
    {
        var shower = Find<GameShopShower>();
        var pages = GameContext.Injector.GetInstance<LevelTransitionSettings>().Containers;
        Profile.Require<ShopLocalData>().SetShopIndex(pages.ToList().FindIndex(page => page.Prefab.RootType == typeof(T)));
        shower.SwitchShopPrefab();
        shower.ShowShop();
        return WaitUntil(() => Has<T>() && !Has<LoadingWindow>()).Run(0.5f);
    }
}
