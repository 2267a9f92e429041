/*
 * Wires the gameplay scene together and starts play. OnStart binds the scene's parts, hands the
 * level, settings, event bus and run to each controller, picks the backdrop and the win rule, and
 * only then publishes GameplayStartEvent and initializes the UI. Without progress data or a
 * current game mode it logs an error and stops before the rule is set, so no start is announced.
 * OnDestroy closes the run and publishes GameplayEndEvent. Context must be set before OnStart
 * runs.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Control;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Feedback;
using Pelk.Orlimo.Gameplay.Framing;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Screens.LevelFlow;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>The composition root of the gameplay scene. It must be the scene's first object, so that it starts first.</summary>
public sealed class GameplayContext : Component
{
    public required GameplaySettings GameplaySettings { get; init; }
    public required PlayerBehaviour Player { get; init; }
    public required GameplayBehaviour GameplayBehaviour { get; init; }
    public required PlayerLineRenderer PlayerLineRenderer { get; init; }
    public required PlayerPathVisualizer PlayerPathVisualizer { get; init; }
    public required PointPoolManager PointPoolManager { get; init; }
    public required RandomBackground RandomBackground { get; init; }
    public required Sounds Sounds { get; init; }
    public required JoystickMovementInput PlayerInput { get; init; }
    public required IReadOnlyList<MonoGameplayController> Controllers { get; init; }

    /// <summary>The scene's own injector, which the level starter sets before this starts.</summary>
    public Injector Context { get; set; } = null!;

    public static bool? StandartModHandle(LevelResult result) => Judge(result, LevelResult.VipDied);

    public static bool? HardModHandle(LevelResult result) => Judge(result, LevelResult.VipDied | LevelResult.PlayerDied);

    /// <summary>Every sub-level of a level gets the same backdrop.</summary>
    public void RandomizeBackground(LevelContext level, GameProgress gameProgress)
    {
        var cursor = gameProgress.GameProgressData;
        // Without backdrops of its own the level keeps the background it has; without a stored
        // position the level number counts as 0.
        if (level.ShooterSettings.BackgroundSettings is { } backdrops)
            RandomBackground.SetBackground(backdrops.Sprites, cursor.GetStoredPosition(cursor.CurrentGameModeType)?.Level ?? 0);
    }

    protected override void OnStart()
    {
#pragma warning disable PK0001 // the gameplay scene's root collects the parts of its own scene to bind them
        var view = Engine.Scenes.Find<GameplayUIView>();
        var flow = Engine.Scenes.Find<GameplayUIBehaviour>();
#pragma warning restore PK0001
        // Has to come first, because it may create the LevelRun that is fetched below.
        BindScene(view, flow);
        var level = Context.GetInstance<LevelContext>();
        var eventBus = Context.GetInstance<EventBus>();
        var run = Context.GetInstance<LevelRun>();
        // Done before the progress checks, so the controllers have their fields even when the
        // start is broken off below.
        foreach (var controller in Controllers)
        {
            Context.Inject(controller);
            controller.Resolve(level, GameplaySettings, eventBus, run);
        }

        if (Context.Find<GameProgressData>() is not { } cursor)
        {
            Log.Error("GameProgressData is missing!");
            return;
        }

        if (Context.Find<GameProgress>() is { } progress)
            RandomizeBackground(level, progress);
        if (cursor.CurrentGameModeData is not { } mode)
        {
            Log.Error("Current GameMode is missing!");
            return;
        }

        // The referee has its rule before anyone hears that play has started.
        ChooseRule(isHard: mode.ModeType == GameModeData.GameMode.HardMode);
        eventBus.Publish(new GameplayStartEvent());
        flow?.Initialize();
        view?.GameplayProgressUI.Initialize();
    }

    // The sub-level ends with its scene, and gives back the time its parts held.
    protected override void OnDestroy()
    {
        // Time holds are released before the end is published, so its listeners find them already
        // given back. Context may still be null if the scene goes before it was set.
        Context?.Find<LevelRun>()?.Close();
        Context?.GetInstance<EventBus>().Publish(new GameplayEndEvent());
    }

    /// <summary>
    /// Undecided until the shooters are out of ammo; then a single bit shared with the fatal flags
    /// loses. With ShooterAmmoOut and a bit found only in PlayerDied, the standard rule answers
    /// true and the hard rule false.
    /// </summary>
    private static bool? Judge(LevelResult result, LevelResult fatal) =>
        result.HasFlag(LevelResult.ShooterAmmoOut) ? (result & fatal) == 0 : null;

    private void BindScene(GameplayUIView? view, GameplayUIBehaviour? flow)
    {
        // The level starter makes the sub-level's run; a scene loaded otherwise gets one of its own, so that it can still end.
        if (Context.Find<LevelRun>() is null)
        {
#pragma warning disable PK0001 // a gameplay scene that no level load made runs its own sub-level on the run's clock
            var run = new LevelRun(GamePause.Clock, Context);
#pragma warning restore PK0001
            // Bound under both types, so a part that asks for an ITimeKeeper gets this same run
            // and its holds are released by Close.
            Context.Bind(run);
            Context.Bind<ITimeKeeper>(run);
        }

        Context.Bind<IVectorInput>(PlayerInput);
        Context.Bind(view);
        // Bound as the interface, which has no setters, so parts that ask for it can only read the
        // tuning.
        Context.Bind<IGameplaySettings>(GameplaySettings);
        Context.Bind<IHasPool>(PointPoolManager);
        Context.Bind(Player);
        Context.Bind(GameplayBehaviour);
        Context.Bind(flow);
        Context.Bind(PlayerLineRenderer);
        Context.Bind(PlayerPathVisualizer);
        Context.Bind(Sounds);
        Context.PostBindings();
    }

    private void ChooseRule(bool isHard)
    {
        GameplayBehaviour.LevelWinCondition = isHard ? HardModHandle : StandartModHandle;
        // The play count rises with each gameplay scene that gets this far, not once per level.
        // Without a profile the rule still applies and nothing is counted.
        if (Context.Find<UserProfileLocalData>() is not { } profile)
            return;

        if (isHard)
            profile.IncreaseHardPlayCount();
        else
            profile.IncreaseNormalPlayCount();
    }
}
