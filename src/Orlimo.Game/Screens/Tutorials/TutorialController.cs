/*
 * Decides at each level start whether to open the tutorial window, and keeps the latest result in
 * the preferences. OnLevelStart asks TakeTurn, which reads the state that OnLevelEnd and
 * OnSubLevelReload write. The attempt count is loaded on enable, raised in TakeTurn and written
 * back on destroy.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Monetisation.Attribution;

namespace Pelk.Orlimo.Screens.Tutorials;

/// <summary>Shows its level's hint on the first sub-level, and on later ones after the player's first few failures.</summary>
public sealed class TutorialController : Component
{
    private const string StateKey = GameHelper.PREFS_KEYS.TUTORIAL_LEVEL_STATE;
    private const string AttemptsKey = GameHelper.PREFS_KEYS.HARD_MODE_ATTEMPTS_AMMOUNT;
    private const int Passed = 0;
    private const int Failed = 1;

    [Inject] private readonly Injector _injector = null!;
    private GameProgressData? _cursor;
    private EventBus? _eventBus;
    private int _attempts;

    public int MaxDisplayCount { get; init; } = 2;

    protected override void OnEnable() => _attempts = Engine.Preferences.GetInt(AttemptsKey);

    // The bus takes a handler only once, so the handlers stay on it until the end and look at whether this is enabled.
    protected override void OnStart()
    {
        // Handlers are added only when both services were found, which is why TakeTurn can use
        // _cursor without a null check.
        _cursor = _injector.GetInstance<GameProgressData?>();
        if (_cursor is null)
        {
            Log.Error("_gameProgressData is null!");
            return;
        }

        _eventBus = _injector.GetInstance<EventBus?>();
        if (_eventBus is null)
        {
            Log.Error("_eventBus is null!");
            return;
        }

        Hooks.Listen<SubLevelReloadEvent>(_eventBus, OnSubLevelReload);
        Hooks.Listen<LevelEndEvent>(_eventBus, OnLevelEnd);
        Hooks.Listen<LevelStartEvent>(_eventBus, OnLevelStart);
    }

    protected override void OnDestroy()
    {
        Engine.Preferences.SetInt(AttemptsKey, _attempts);
    }

    private void OnLevelStart(LevelStartEvent start)
    {
        // TakeTurn can raise the attempt count, so it is asked only after the enabled check.
        if (!IsActiveAndEnabled || !TakeTurn())
            return;

        Log.Info("Show Tutorial");
        _injector.GetInstance<ConcreteWindowManager>().Show<TutorialWindow>(WindowStage.MainStage);
    }

    private bool TakeTurn()
    {
        // The first sub-level, and a player with no recorded result, get the hint without using up
        // an attempt.
        if (_cursor!.CurrentSublevelIndex == 0 || !Engine.Preferences.HasKey(StateKey))
            return true;

        // A stored pass ends the test before the count is raised. After a failure, with a limit of
        // 2 and a count of 0, the next starts make it 1, 2 and 3, and the third shows nothing.
        return Engine.Preferences.GetInt(StateKey) != Passed && ++_attempts <= MaxDisplayCount;
    }

    private void OnLevelEnd(LevelEndEvent end)
    {
        if (!IsActiveAndEnabled)
            return;

        Engine.Preferences.SetInt(StateKey, end.success ? Passed : Failed);
        if (end.success)
            AttributionTracker.Track(AttributionGoal.Tutorial);
    }

    private void OnSubLevelReload(SubLevelReloadEvent reload)
    {
        // A reload counts as a failure until a later level end overwrites it.
        if (IsActiveAndEnabled)
            Engine.Preferences.SetInt(StateKey, Failed);
    }
}
