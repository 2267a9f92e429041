using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Items;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>Builds the page of the shop scene that the shop shower has chosen, in a scope of the shop's own.</summary>
public sealed class ShopInititalizer : Component, IInjectable
{
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;
    [Inject] private readonly GameShopShower _shopShower = null!;
    [Inject] private readonly ShopContentData _shopContentData = null!;

    private Injector _context = null!;

    public required SceneObject ShopContentRoot { get; init; }
    public bool IsShowAtStart { get; init; } = true;
    public ShopDependings[] ShopDependingsCollection { get; init; } = [];

    /// <summary>The scene's currency row, which a page may set up.</summary>
    public PlayerValuesUpdaterUI? Wallet { get; init; }

    /// <summary>When set, the page shown whatever the shower chose.</summary>
    public Template<ShopContentBase>? DefaultContentPrefab { get; init; }

    public bool IsTargetItemGained { get; private set; }

    public void ShowShop()
    {
        if ((DefaultContentPrefab ?? GameShopShower.ContentPrefab ?? DrawPage()) is not { } template)
        {
            Log.Error("Shop content prefab is NULL!");
            return;
        }

        var page = template.Instantiate(ShopContentRoot);
        _context.Bind(page);

        // The page and its parts: its ad receiver, and the lights of a wheel.
        _context.InjectScene([page.Object]);
        page.InitItems(_shopContentData);
        ShopContentRoot.GetAllInChildren<LayoutGroup>().ForEach(layout => layout.Arrange());

        var extras = ShopDependingsCollection.LastOrDefault(entry => entry.ShopPrefabName == template.RootType.Name);
        foreach (var depending in extras?.Dependings ?? [])
            depending.SetActive(true);
    }

    public void GoToMenu() => _gameStarter.LoadWardrobeScene();

    public void CloseShop() => GameStarterBehaviour.LoadCurrentGameLevel();

    public void OnTargetItemGained() => IsTargetItemGained = true;

    protected override void OnCreate()
    {
        // The page finds its way out through this.
        _context = new Injector(_gameStarter.Injector);
        _context.Bind(this);
        CurrentUserPlace.SetCurrentPlace(UserPlace.Shop);
    }

    protected override void OnStart()
    {
        if (IsShowAtStart)
            ShowShop();
    }

    private Template<ShopContentBase>? DrawPage()
    {
        var template = _shopShower.GetRandomShopContentPrefab();
        if (template is not null)
            Log.Warning("ContentPrefab is missing! Get Random shop prefab...");
        return template;
    }

    /// <summary>The scene's objects that go with one page, which is named by its class.</summary>
    public sealed record ShopDependings(string ShopPrefabName, params SceneObject[] Dependings);
}
