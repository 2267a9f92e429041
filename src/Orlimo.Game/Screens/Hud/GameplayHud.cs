using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Screens.LevelFlow;
using Pelk.Orlimo.Screens.Pause;

namespace Pelk.Orlimo.Screens.Hud;

/// <summary>The window that is up while a level is played.</summary>
public sealed class GameplayHud : WindowBase
{
    [Inject] private readonly Injector _injector = null!;
    [Inject] private readonly InterstitialAdBehavior? _interstitialAdBehavior = null;
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;

    public required string interstitialAdIdManualReset { get; init; }

    /// <summary>Holds everything of the HUD that a gameplay scene searches for.</summary>
    public required SceneObject Content { get; init; }

    public void OnPauseButtonClick() => windowManager.Show<PauseWindow>(WindowStage.MainStage);

    public void OnRestartButtonClick()
    {
        // The HUD shows a moment before its level begins. A restart would be refused then, and leave it locked.
        if (_gameStarter is { IsLoadingLevel: true } || !TryLeave())
            return;

        if (_interstitialAdBehavior is null)
        {
            Restart();
            return;
        }

        Log.Info("_interstitialAdBehavior != null. Calling ShowInterstitial(interstitialAdIdManualReset, Restart)");
        _interstitialAdBehavior.ShowInterstitial(interstitialAdIdManualReset, _ => Restart());
    }

    public void SetAlpha(float alpha) => canvasGroup.Alpha = alpha;

    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Gameplay);
    }

    public override void Close()
    {
        // The next sub-level is in before this has faded out, and must find the new HUD rather than this one.
        Content.SetActive(false);
        base.Close();
    }

    protected override void OnStart() => Object.GetAllInChildren<WindowBase>(includeInactive: true).ForEach(_injector.Inject);

    private void Restart() => StartRoutine(RestartNextFrame());

    private IEnumerable<Wait> RestartNextFrame()
    {
        yield return Wait.Frame;
        _eventBus.PublishRestart(LevelStartEvent.Source.ManualRestart);
    }
}
