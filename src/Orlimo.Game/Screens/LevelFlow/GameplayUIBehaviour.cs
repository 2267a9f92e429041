using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.Pause;

namespace Pelk.Orlimo.Screens.LevelFlow;

/// <summary>
/// Decides what the player sees when a sub-level starts and ends, and how the game moves on. It lives with the HUD, and so
/// outlasts the gameplay scene for as long as the gacha or the offer is up.
/// </summary>
public sealed partial class GameplayUIBehaviour : Component, IInjectable
{
    [Inject] private readonly ConcreteWindowManager _concreteWindowManager = null!;
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly GameplayBehaviour _gameplay = null!;
    [Inject] private readonly LevelRun _run = null!;
    [Inject] private readonly GameProgress _gameProgress = null!;
    [Inject] private readonly AppSettings? _appSettings = null;
    [Inject] private readonly GameModeSettings _gameModeSettings = null!;
    [Inject] private readonly InterstitialAdBehavior _interstitialAdBehavior = null!;
    [Inject] private readonly Injector _injector = null!;
    [Inject] private readonly GameplayUIView _view = null!;
    [Inject] private readonly HardModeBalanceConfig _hardModeBalanceConfig = null!;
    [Inject] private readonly StartLevelConfig _startLevelConfig = null!;
    [Inject] private readonly LevelsRewardsSettings _levelsRewardsSettings = null!;
    private Hook[] _pausingWithTheApp = [];
    private Hook? _wardrobeOnArrival;
    private bool _timerActive;

    /// <summary>Raised each time a sub-level is won.</summary>
    public event Action? OnLevelDone;

    /// <summary>The interstitial placement between two levels.</summary>
    public string TransitionAfterLevelInMenusId { get; init; } = "";

    /// <summary>What a pack's last level pays instead of the usual.</summary>
    public LevelsRewardsSettings? BossLevelRewardsSettings { get; init; }

    /// <summary>The reward of the level just finished, owed from the win; null until the level's last sub-level is won.</summary>
    public LevelReward? LevelReward { get; private set; }

    public GameProgressData GameProgressData => _gameProgress.GameProgressData;
    public GameplayBehaviour Gameplay => _gameplay;

    /// <summary>The sub-level that started last; the end windows read its outcome and take its services.</summary>
    public LevelRun Run => _run;
    public Injector Injector => _injector;
    public InterstitialAdBehavior InterstitialAdBehavior => _interstitialAdBehavior;

    /// <summary>Whether the countdown was switched on when the sub-level started and its killers have not yet fired.</summary>
    public bool IsTimerActive => _timerActive;

    // The win delay and the level's finish belong to the sub-level, so that a new one starts without either.
    private Routine? _nextLevelTransitionCoroutine
    {
        get => _run.WinDelay;
        set => _run.WinDelay = value;
    }

    private bool _isLevelFinished
    {
        get => _run.IsLevelFinished;
        set => _run.IsLevelFinished = value;
    }

    public void Initialize()
    {
        Hooks.Listen<LevelEndEvent>(_eventBus, OnLevelEnd);
        Hooks.Listen<InitialTimerElapsedEvent>(_eventBus, OnShooterFire);
        _pausingWithTheApp =
        [
            Hooks.Listen<AppFocusEvent>(_eventBus, OnAppFocusChanged),
            Hooks.Listen<AppPauseEvent>(_eventBus, OnAppPauseChanged),
        ];
        Hooks.Listen<ExitGatchaMessage>(_eventBus, OnExitGatcha);
        Hooks.Listen<LevelStartEvent>(_eventBus, CheckTimerActivation);
        Hooks.Listen<LevelReloadEvent>(_eventBus, OnLevelReload);
        _isLevelFinished = false;
    }

    public void OnBackFromLevelBtnClick() => _eventBus.Publish(new BackFromSubLevelEvent());

    public void LevelLoadEvent(int number) => _eventBus.Publish(new LevelLoadEvent(number));

    protected override void OnDisable() => Hooks.End();

    private void CheckTimerActivation(LevelStartEvent start)
    {
        var timer = _startLevelConfig.TimerConfig;
        _timerActive = timer.EnableTimer;
        if (_timerActive && timer.EnabledInMode(start.info.source))
            _concreteWindowManager.Show<TimerWindow>(WindowStage.MainStage);
    }

    private void OnShooterFire(InitialTimerElapsedEvent elapsed) => _timerActive = false;

    private void OnAppFocusChanged(AppFocusEvent focus)
    {
        if (!focus.HasFocus)
            _concreteWindowManager.Show<PauseWindow>(WindowStage.MainStage);
    }

    private void OnAppPauseChanged(AppPauseEvent pause)
    {
        if (pause.Pause)
            _concreteWindowManager.Show<PauseWindow>(WindowStage.MainStage);
    }

    private void StopPausingWithTheApp()
    {
        foreach (var hook in _pausingWithTheApp)
            hook.End();
    }

    private void OnLevelEnd(LevelEndEvent end)
    {
        if (!end.HasEndedWithGameplay)
            return;

        _concreteWindowManager.Close<LevelDefeatWindow>();
        _concreteWindowManager.Close<LevelDoneWindow>();
        if (GameProgressData.CurrentGameLevelData is not { } level)
        {
            Log.Error("CurrentGameLevelData is missing in GameProgressData!");
            return;
        }

        if (end.success)
            HandleWin(isLastSubLevel: GameProgressData.CurrentSublevelIndex >= level.SubLevelsCount - 1);
        else if (end.info?.result != LevelEndEvent.LevelResultInfo.Result.Skip)
            HandleDefeat(end);
        StopPausingWithTheApp();
    }

    private void HandleWin(bool isLastSubLevel)
    {
        _isLevelFinished = isLastSubLevel;
        OnLevelDone?.Invoke();
        if (isLastSubLevel)
        {
            DrawLevelReward();
            HideControls();
            ShowEndWindow();
        }
        else
        {
            OnLevelWin();
        }
    }

    private void OnLevelWin()
    {
        if (_appSettings is null)
            Log.Error("AppSettings is missing!");
        else if (_nextLevelTransitionCoroutine is { IsRunning: true })
            Log.Error("Some transition inside _nextLevelTransitionCoroutine already running.");
        else
            _nextLevelTransitionCoroutine = StartRoutine(CelebrateAndMoveOn(_appSettings.DelayAfterWinInSublevel));
    }

    private IEnumerable<Wait> CelebrateAndMoveOn(float seconds)
    {
        var overlay = _concreteWindowManager.Show<VipSavedWindow>(WindowStage.ForegroundStage);
        if (overlay is not null)
            new Hooks(overlay).On(h => overlay.OnRestartChosen += h, h => overlay.OnRestartChosen -= h, CancelMoveOn);
        yield return Wait.RealSeconds(seconds);

        overlay?.Close();
        HideControls();
        ContinueLevel();
    }

    // Moving on during a restart would save one sub-level as the current one while another is being loaded.
    private void CancelMoveOn() => _nextLevelTransitionCoroutine?.Stop();

    private void OnLevelReload(LevelReloadEvent reload) => CancelMoveOn();

    // Kept owed before any window shows it, in the frame in which the progress store keeps the level as won.
    private void DrawLevelReward()
    {
        var boss = GameProgressData.IsLastLevelNow() ? BossLevelRewardsSettings : null;
        LevelReward = LevelReward.Draw(boss ?? _levelsRewardsSettings, _gameProgress);
    }

    private void ShowEndWindow()
    {
        if (_hardModeBalanceConfig.IsUnlockLevel(GameProgressData.CurrentGameLevelIndex + 1) && !_gameProgress.HardModeUnlocked)
            _concreteWindowManager.Show<ModeUnlockWindow>(WindowStage.MainStage)?.Init(this, _eventBus);
        else
            ShowLevelDone();
    }

    private void ShowLevelDone()
    {
        _concreteWindowManager.Show<LevelDoneWindow>(WindowStage.MainStage)?.Init(this, _eventBus);
        _concreteWindowManager.Close<VipSavedWindow>();
    }

    private void HandleDefeat(LevelEndEvent end)
    {
        HideControls();
        var window = _concreteWindowManager.Show<LevelDefeatWindow>(WindowStage.MainStage);
        window?.EndEvent = end;
        window?.Init(this, _eventBus);
    }

    private void HideControls() => _view.IngameUiROOT.SetActive(false);

    private void ContinueLevel()
    {
        _eventBus.Publish(new LevelLoadNextEvent());
        var mode = GameProgressData.CurrentGameModeType;
        if (_gameModeSettings.GetGameModeDataByType(mode) is { } modeData)
            _gameProgress.LoadNextSubLevel(modeData);
        else
            Log.Warning($"Couldn't get GameModeData by type: {mode}");
    }
}
