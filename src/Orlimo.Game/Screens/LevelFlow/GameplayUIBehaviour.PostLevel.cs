using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.LevelEnd;

namespace Pelk.Orlimo.Screens.LevelFlow;

// What lies behind the continue button of a finished level: an interstitial and the next level.
public sealed partial class GameplayUIBehaviour
{
    [Inject] private readonly SceneSwitcher _sceneSwitcher = null!;

    public void OnContinueButtonClick()
    {
        if (_windows.Close<ModeUnlockWindow>())
            ShowLevelDone();
        else
            TryLoadNextSublevel();
    }

    /// <summary>Leaves the finished level behind, without announcing it, and goes to show off a new skin.</summary>
    public void LeaveForWardrobe()
    {
        _gameProgress.IncreaseSubLevel();
        GameStarterBehaviour.Instance?.LoadBackScene();
        _sceneSwitcher.OnSceneLoaded += ShowWardrobe;
    }

    private void ShowWardrobe(GameHelper.SceneType loaded)
    {
        _sceneSwitcher.OnSceneLoaded -= ShowWardrobe;
        _windows.Show<WardrobeWindow>(WindowStage.MainStage);
    }

    private void TryLoadNextSublevel() => _interstitialAdBehavior.ShowInterstitial(TransitionAfterLevelInMenusId, _ => ContinueLevel());
}
