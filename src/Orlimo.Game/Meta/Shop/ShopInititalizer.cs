using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>Builds the page of the shop scene that the shop shower has chosen.</summary>
public sealed class ShopInititalizer : Component
{
    private Injector? _context;
    private ShopContentData? _shopContentData;

    public required SceneObject ShopContentRoot { get; init; }
    public bool IsShowAtStart { get; init; } = true;
    public ShopDependings[] ShopDependingsCollection { get; init; } = [];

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
        _context!.Bind(page);
        _context.PostBindings();
        page.InitItems(_shopContentData!);
        ShopContentRoot.GetAllInChildren<LayoutGroup>().ForEach(layout => layout.Arrange());

        var extras = ShopDependingsCollection.LastOrDefault(entry => entry.ShopPrefabName == template.RootType.Name);
        foreach (var depending in extras?.Dependings ?? [])
            depending.SetActive(true);
    }

#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
    public void GoToMenu() => GameHelper.GameStarterBehaviour?.LoadWardrobeScene();
#pragma warning restore PK0001

    public void CloseShop() => GameStarterBehaviour.LoadCurrentGameLevel();

    public void OnTargetItemGained() => IsTargetItemGained = true;

    protected override void OnCreate()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        if (GameHelper.GameStarterBehaviour is { } starter)
#pragma warning restore PK0001
        {
            _context = new Injector(starter.Injector);
            _shopContentData = _context.GetInstance<ShopContentData>();
        }

        CurrentUserPlace.SetCurrentPlace(UserPlace.Shop);
    }

    protected override void OnStart()
    {
        if (IsShowAtStart && _shopContentData is not null)
            ShowShop();
    }

    private Template<ShopContentBase>? DrawPage()
    {
#pragma warning disable PK0001 // the parts of one scene meet only there
        var template = Engine.Scenes.Find<GameShopShower>()?.GetRandomShopContentPrefab();
#pragma warning restore PK0001
        if (template is not null)
            Log.Warning("ContentPrefab is missing! Get Random shop prefab...");
        return template;
    }

    /// <summary>The scene's objects that go with one page, which is named by its class.</summary>
    public sealed record ShopDependings(string ShopPrefabName, params SceneObject[] Dependings);
}
