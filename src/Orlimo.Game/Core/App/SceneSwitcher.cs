using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Screens.Hud;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Core.App;

/// <summary>Changes the scene behind the loading window, one switch at a time.</summary>
public sealed class SceneSwitcher : Component, IInjectable
{
    /// <summary>Logged, with the scene, once a switch has shown it and closed the loading window.</summary>
    public const string ArrivalNotice = "Scene shown:";

    private static readonly RunLocal<SceneSwitcher?> Registered = new();

    [Inject] private readonly ConcreteWindowManager _concreteWindowManager = null!;
    [Inject] private readonly Injector _scope = null!;

    private Routine? _sceneSwitchCoroutine;
    private Wait waitForSecondsRealtime;

    public delegate void SceneLoadAction(SceneType sceneType);

    public event SceneLoadAction? OnSceneStartLoad;
    public event SceneLoadAction? OnSceneLoaded;
    public event SceneLoadAction? OnWindowsLoaded;

    public static SceneSwitcher? Instance => Registered.Value;

    public bool IsSwitching => _sceneSwitchCoroutine is { IsRunning: true };

    public void Initialize() => waitForSecondsRealtime = Wait.RealSeconds(_concreteWindowManager.UserInterfaceConfig.FadeDuration);

    public void SwitchScene(SceneType sceneType, LoadSceneMode loadSceneMode) => TryStartSwitch(sceneType, loadSceneMode);

    /// <summary>The switch under way, or none when it was refused because another one runs.</summary>
    public Routine? TrySwitchScene(SceneType sceneType, LoadSceneMode loadSceneMode) => TryStartSwitch(sceneType, loadSceneMode);

    /// <summary>Ends when the switch has; at once when it is refused.</summary>
    public IEnumerable<Wait> SwitchSceneCoroutine(SceneType sceneType, LoadSceneMode loadSceneMode)
    {
        if (TryStartSwitch(sceneType, loadSceneMode) is { } routine)
            yield return Wait.For(routine);
    }

    /// <summary>
    /// Loads a scene with no window work and no busy check. A load that fails ends the routine that waits for it. Every part
    /// of the scene is injected from the root before it runs; the gameplay scene's, from its sub-level, by the level starter.
    /// </summary>
    public IEnumerable<Wait> LoadSceneAsync(SceneType sceneType, LoadSceneMode loadSceneMode)
    {
        var load = Engine.Scenes.Load(SceneTypeMap.GetSceneName(sceneType), loadSceneMode);
        if (sceneType != SceneType.Gameplay)
            load.Preparing = _scope.InjectScene;
        yield return Wait.For(load);
        if (load.HasFailed)
            throw new InvalidOperationException($"The scene \"{load.SceneName}\" did not load.");

        OnSceneLoaded?.Invoke(sceneType);
    }

    public void ShowSceneMainWindow(SceneType sceneType)
    {
        switch (sceneType)
        {
            case SceneType.None or SceneType.Shop or SceneType.GameLoading or SceneType.GDPR:
                return;
            case SceneType.MainMenu:
                _concreteWindowManager.Show<MenuHeader>(WindowStage.AdditionalStage);
                _concreteWindowManager.Show<MainMenuWindow>(WindowStage.MainStage);
                break;
            case SceneType.Gameplay:
                _concreteWindowManager.Show<GameplayHud>(WindowStage.MainStage);
                break;
            case SceneType.Roulette:
                _concreteWindowManager.Show<RouletteWindow>(WindowStage.MainStage);
                break;
            case SceneType.Room:
                _concreteWindowManager.Show<RoomWindow>(WindowStage.MainStage);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(sceneType), sceneType, null);
        }

        OnWindowsLoaded?.Invoke(sceneType);
    }

    protected override void OnCreate() =>
        SingleInstance.TryRegister(Registered, this, "another instance of SceneSwitcher is already defined! DESTROY!");

    private Routine? TryStartSwitch(SceneType sceneType, LoadSceneMode loadSceneMode)
    {
        if (IsSwitching)
        {
            Log.Warning("Scene switch coroutine not done!");
            return null;
        }

        OnSceneStartLoad?.Invoke(sceneType);
        return _sceneSwitchCoroutine = StartRoutine(Switch(sceneType, loadSceneMode));
    }

    private IEnumerable<Wait> Switch(SceneType sceneType, LoadSceneMode loadSceneMode)
    {
        bool hasArrived = false;
        try
        {
            var loading = _concreteWindowManager.Show<LoadingWindow>(WindowStage.ForegroundStage);
            yield return waitForSecondsRealtime;
            _concreteWindowManager.CloseAllExcept(loading);
            yield return waitForSecondsRealtime;
            ShowSceneMainWindow(sceneType);
            yield return waitForSecondsRealtime;
            yield return Wait.For(LoadSceneAsync(sceneType, loadSceneMode));
            hasArrived = true;
        }
        finally
        {
            _sceneSwitchCoroutine = null;
            if (IsActiveAndEnabled)
                EndSwitch(fallBackToMenu: !hasArrived && sceneType != SceneType.MainMenu);
            if (hasArrived)
                Log.Info($"{ArrivalNotice} {sceneType}.");
        }
    }

    // A switch that failed has closed every window, so the menu is the only place left to go on from.
    private void EndSwitch(bool fallBackToMenu)
    {
        _concreteWindowManager.Close<LoadingWindow>();
        SetTimeScale(1);
        if (fallBackToMenu)
            SwitchScene(SceneType.MainMenu, LoadSceneMode.Single);
    }
}
