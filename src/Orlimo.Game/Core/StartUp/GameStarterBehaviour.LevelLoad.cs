using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Screens.Hud;
using Pelk.Orlimo.Screens.Pause;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Core.StartUp;

// A sub-level is two scenes: its own, and the shared gameplay scene on top.
public sealed partial class GameStarterBehaviour
{
    public const string EmptySceneName = "Empty";

    private const float FadeMargin = 0.1f;
    private const float RestartDelay = 0.3f;

    private Routine? _levelLoadCoroutine;
    private bool _isRestartDelayArmed;
    private TimeHold? _loadTimersHold;
    private TimeHold? _loadTimeHold;

    public string? LastLoadedSubLevelName { get; private set; }
    public bool IsLoadingLevel => _levelLoadCoroutine is { IsRunning: true };

    /// <summary>The sub-level made by the last level load, from the moment its scene comes; over once its scenes have gone.</summary>
    public LevelRun? Run { get; private set; }

    /// <summary>Whom a level's own parts and windows ask for time: the sub-level while one runs, and otherwise the clock.</summary>
#pragma warning disable PK0001 // outside a level, a level's parts ask the clock itself
    public static ITimeKeeper LevelTime => Registered.Value?.Run is { IsOver: false } run ? run : GamePause.Clock;
#pragma warning restore PK0001

    private GameClock Clock => Injector.GetInstance<GameClock>();

    private Wait waitForFade => Wait.RealSeconds(_concreteWindowManager.UserInterfaceConfig.FadeDuration + FadeMargin);

    public void LoadLevelByName(LevelStartEvent.Source source, string levelName)
    {
        if (levelName == SettingsNames.UNKNOWN_LEVEL)
        {
            Log.Error("Your next sublevel is missing- UNKNOWN");
            OnUnknownLevelTryingToStart?.Invoke();
            return;
        }

        if (IsLoadingLevel)
        {
            Log.Warning("Some level in loading process!");
            return;
        }

        _levelStartInfo.source = source;
        _levelLoadCoroutine = StartRoutine(
            LoadLevel(Engine.Scenes.Load(levelName, LoadSceneMode.Single, allowActivation: false)));
        LastLoadedSubLevelName = levelName;
    }

    private IEnumerable<Wait> LoadLevel(SceneLoad level)
    {
        bool hasLoaded = false;
        try
        {
            yield return Wait.For(LoadScenes(level));
            hasLoaded = true;
        }
        finally
        {
            if (!hasLoaded && IsActiveAndEnabled)
                GiveUpLevel();
        }

        yield return Wait.Frame;
        _concreteWindowManager.Close<LevelLoadingWindow>();
        yield return waitForFade;
        if (_isRestartDelayArmed)
            yield return Wait.RealSeconds(RestartDelay);

        _isRestartDelayArmed = false;
        _concreteWindowManager.Close<PauseWindow>();
        SetTimeScale(1);
        ReleaseLoadHolds();
        _eventBus.Publish(new LevelStartEvent(_levelStartInfo));
    }

    private IEnumerable<Wait> LoadScenes(SceneLoad level)
    {
        _loadTimersHold = Clock.HoldTimers("level load");
        var loading = _concreteWindowManager.Show<LevelLoadingWindow>(WindowStage.ForegroundStage);
        yield return waitForFade;

        // Taken before the windows go, so that a pause or a countdown that closes now cannot start the old level again.
        _loadTimeHold = Clock.Freeze("level load");
        _concreteWindowManager.CloseAllExcept(loading);
        yield return Wait.Frame;

        // The sub-level goes as the new one's scene comes, and takes back whatever its parts still held.
        Run = new LevelRun(Clock, new Injector(_root));
        Run.Services.Bind(Run);
        Run.Services.Bind<ITimeKeeper>(Run);
        level.Preparing = Run.Services.InjectScene;
        level.AllowActivation = true;
        if (Engine.Scenes.Get(EmptySceneName) is { } empty)
            Engine.Scenes.Unload(empty);
        Engine.Scenes.Create(EmptySceneName);
        yield return Wait.Frame;
        yield return Wait.For(level);
        if (level.HasFailed)
            throw new InvalidOperationException($"The level \"{level.SceneName}\" did not load.");

        _concreteWindowManager.Show<GameplayHud>(WindowStage.MainStage);
        yield return Wait.For(_sceneSwitcher.LoadSceneAsync(SceneType.Gameplay, LoadSceneMode.Additive));
        InjectGameplayScene();
    }

    private void InjectGameplayScene()
    {
#pragma warning disable PK0001 // the level starter injects the roots of the two scenes it has just loaded
        var root = Engine.Scenes.Find<GameplayContext>() ?? throw new InvalidOperationException("Failed to load GameplayContext");
        var level = Engine.Scenes.Find<LevelContext>() ?? throw new InvalidOperationException("Failed to load LevelContext");
#pragma warning restore PK0001
        root.Context = Run!.Services;
        root.Context.Bind(level);
        root.Context.PostBindings();
    }

    private void GiveUpLevel()
    {
        Run?.Close();
        ReleaseLoadHolds();
        LoadBackScene();
    }

    // The load holds the level's timers from its acceptance, and its time from the moment the old windows go.
    private void ReleaseLoadHolds()
    {
        _loadTimersHold?.Release();
        _loadTimeHold?.Release();
    }
}
