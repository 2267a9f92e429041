using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Hud;
using Pelk.Orlimo.Screens.LevelEnd;

namespace Pelk.Orlimo.Screens.LevelFlow;

// What lies behind the continue button of a finished level: the crates, the offer, an interstitial and the next level.
public sealed partial class GameplayUIBehaviour
{
    [Inject] private readonly SceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly LevelTransitionSettings _transitionSettings = null!;
    [Inject] private readonly OfferShower _offerShower = null!;
    [Inject] private readonly GameShopShower _gameShopShower = null!;
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;
    [Inject] private readonly InventoryLocalData _inventoryLocalData = null!;

    public void OnContinueButtonClick()
    {
        if (_concreteWindowManager.Close<ModeUnlockWindow>())
            ShowLevelDone();
        else if (CanShowGatchaWindow())
            _sceneSwitcher.StartRoutine(ShowGachaWindow());
        else
            LoadNextStep();
    }

    /// <summary>Leaves the finished level behind, without announcing it, and goes to show off a new skin.</summary>
    public void LeaveForWardrobe()
    {
        _gameProgress.IncreaseSubLevel();
        _gameShopShower.IncreaseShowFreq();
        _gameStarter?.LoadBackScene();
        // Not one of the level's hooks: the HUD is put away before the menu arrives.
        _wardrobeOnArrival = new Hooks().On<SceneSwitcher.SceneLoadAction>(
            h => _sceneSwitcher.OnSceneLoaded += h, h => _sceneSwitcher.OnSceneLoaded -= h, ShowWardrobe);
    }

    private void ShowWardrobe(GameHelper.SceneType loaded)
    {
        _wardrobeOnArrival?.End();
        _concreteWindowManager.Show<WardrobeWindow>(WindowStage.MainStage);
    }

    private bool CanShowGatchaWindow() =>
        _transitionSettings.GatchaAvailable
        && _inventoryLocalData.TryGetValue(ItemType.GatchaKey, out int keys)
        && keys >= _transitionSettings.RequiredGatchaKeys;

    // The HUD, where this component lives, stays open but unseen, to hear how the player leaves the crates.
    private IEnumerable<Wait> ShowGachaWindow()
    {
        if (_concreteWindowManager.TryGet(out GameplayHud? hud))
            hud.SetAlpha(0);

        _concreteWindowManager.Close<LevelDoneWindow>();
        yield return Wait.For(_sceneSwitcher.LoadSceneAsync(GameHelper.SceneType.PostLevel, LoadSceneMode.Single));
        CurrentUserPlace.SetCurrentPlace(UserPlace.Gacha);
        _concreteWindowManager.Show<GatchaWindow>(WindowStage.MainStage)?.Initialize();
    }

    private void OnExitGatcha(ExitGatchaMessage exit)
    {
        _concreteWindowManager.Close<GatchaWindow>();
        if (exit.isSkinReceived)
            LeaveForWardrobe();
        else
            LoadNextStep();
    }

    private void LoadNextStep()
    {
        if (_isLevelFinished && _offerShower.CanShowOffer())
            _offerShower.ShowOffer(TryLoadNextSublevel);
        else
            TryLoadNextSublevel();
    }

    private void TryLoadNextSublevel() =>
        _interstitialAdBehavior.ShowInterstitial(TransitionAfterLevelInMenusId, _ => ContinueLevel());
}
