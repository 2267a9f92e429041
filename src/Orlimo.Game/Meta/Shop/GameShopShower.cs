using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Monetisation.Policies;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>Sends the player to the shop after every few levels, each time to the next page of the rotation.</summary>
public sealed class GameShopShower : Component, IInjectable
{
    private static readonly RunLocal<Template<ShopContentBase>?> ChosenPage = new();
    private static readonly RunLocal<SceneType> SceneOfThisRun = new();

    private static readonly IReadOnlyDictionary<Type, string[]> PlacementsByPage = new Dictionary<Type, string[]>
    {
        [typeof(GachaShopContent)] = ["shop_chest_1", "shop_chest_2"],
        [typeof(StandartShopContent)] = ["shop_lot_1", "shop_lot_2"],
        [typeof(BonusRouletteDropper)] = ["bonus_roulette"],
    };

    // The composition root injects these before it initialises the shower; a shower without a root takes no settings.
    [Inject] private readonly LevelTransitionSettings? _settings = null;
    [Inject] private readonly GameProgressData _gameProgressData = null!;
    [Inject] private readonly SceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly ShopLocalData _record = null!;
    [Inject] private readonly LevelProgressLocalData _levelProgress = null!;

    private IReadOnlyList<TransitionContainer> containers = [];
    private int levelNumberPerShow;

    /// <summary>The page that the shop scene is to build.</summary>
    public static Template<ShopContentBase>? ContentPrefab
    {
        get => ChosenPage.Value;
        private set => ChosenPage.Value = value;
    }

    /// <summary>The <see cref="ShopScene"/> of this run's shower.</summary>
    public static SceneType ShopSceneType => SceneOfThisRun.Value;

    public SceneType ShopScene { get; init; } = SceneType.Shop;

    /// <summary>The composition root that this lives under.</summary>
    public GameContext? GameDataContext => field ??= Object.GetInParents<GameContext>();

    private int ShopIndex => _record.ShopIndex >= 0 && _record.ShopIndex < containers.Count ? _record.ShopIndex : 0;

    public static void TryToPreloadGatchaAds(RewardedAdBehaviour rewardedAdBehaviour, DropKeyMessage message)
    {
        if (message.IsGatchaReady)
            rewardedAdBehaviour.PreloadAd("get_gatcha_key");
    }

    public void Initialize()
    {
        if (GameDataContext is not null && _settings is not null)
            (containers, levelNumberPerShow) = (_settings.Containers, _settings.LevelNumberPerShow);

        if (_record.FreqIndex == levelNumberPerShow)
            NextShopPrefabIndex();
    }

    /// <summary>
    /// Counts a completed level. True when the shop takes over, and will start the next level itself. A switch that is
    /// refused, because another one runs, answers false and leaves the page its turn, so that the caller goes on.
    /// </summary>
    public bool TryToShowShop()
    {
        IncreaseShowFreq();
        if (_record.FreqIndex != levelNumberPerShow)
            return false;

        for (int tried = 0; tried < containers.Count; tried++)
        {
            var container = containers[ShopIndex];
            if (IsAvailable(container))
            {
                ContentPrefab = container.prefab;
                if (!TryStartShopSwitch())
                    return false;

                NextShopPrefabIndex();
                return true;
            }

            NextShopPrefabIndex();
        }

        return false;
    }

    /// <summary>Counts a completed level without showing the shop.</summary>
    public void IncreaseShowFreq() => _record.SetFreqIndex(_record.FreqIndex < levelNumberPerShow ? _record.FreqIndex + 1 : 1);

    /// <summary>Loads the ads of the page that would follow the level now being played.</summary>
    public void TryToPreloadShopAds(RewardedAdBehaviour rewardedAdBehaviour)
    {
        if (_record.FreqIndex + 1 != levelNumberPerShow || containers is [])
            return;

        ContentPrefab = containers[ShopIndex].prefab;
        foreach (string placement in PlacementsByPage.GetValueOrDefault(ContentPrefab.RootType, []))
            rewardedAdBehaviour.PreloadAd(placement);
    }

    public Template<ShopContentBase>? GetRandomShopContentPrefab() => containers is [] ? null : containers.Random().prefab;

    /// <summary>Goes to the shop without counting a level.</summary>
    public void ShowShop() => TryStartShopSwitch();

    /// <summary>Chooses the page whose turn it is, available or not.</summary>
    public void SwitchShopPrefab()
    {
        ContentPrefab = containers.ElementAtOrDefault(ShopIndex)?.prefab;
        NextShopPrefabIndex();
    }

    protected override void OnCreate() => SceneOfThisRun.Value = ShopScene;

    private void NextShopPrefabIndex() => _record.SetShopIndex(ShopIndex + 1 < containers.Count ? ShopIndex + 1 : 0);

    private bool IsAvailable(TransitionContainer container)
    {
        _levelProgress.TryGetProgress(_gameProgressData.CurrentGameModeType, out var progress);
        return container.Available && (progress?.CurrentLevel ?? 0) >= container.RequiredLevel;
    }

    private bool TryStartShopSwitch()
    {
        if (_sceneSwitcher.TrySwitchScene(ShopSceneType, LoadSceneMode.Single) is not { } switching)
            return false;

        StartRoutine(ActivateShopScene(switching));
        return true;
    }

    private IEnumerable<Wait> ActivateShopScene(Routine switching)
    {
        yield return Wait.For(switching);
        string expected = SceneTypeMap.GetSceneName(ShopSceneType);
        if (Engine.Scenes.Get(expected) is { } shop)
            Engine.Scenes.Active = shop;
        yield return Wait.Frame;
        string actual = Engine.Scenes.Active.Name;
        if (actual != expected)
            Log.Error($"Scene not loaded correcty! Expected Name: {expected}, Actual: {actual}");
    }
}
