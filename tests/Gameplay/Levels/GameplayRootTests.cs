/*
 * Loads the gameplay scene with a chosen set of services and checks what its root does when some
 * are absent, then checks the backdrop after a normal start. The first two tests go through a
 * helper that binds the common services, lets the test add its own, and runs a loader component
 * until the scene has its injector. Start events are collected from before the load, so that an
 * early one is not lost. The last test uses the ordinary level start with a stored position.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Framing;
using Pelk.Orlimo.Gameplay.Levels;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>The gameplay scene's root, with the progress services and when its injector lacks them.</summary>
public sealed class GameplayRootTests
{
    /// <summary>
    /// The error is allowed up front because it is the expected outcome, and is then asserted so
    /// that the test cannot pass without it.
    /// </summary>
    [Fact]
    public void WithoutTheCursorTheSceneHasNoRuleAndNeverStarts()
    {
        using var game = TestGame.AtMainMenu().AllowError("GameProgressData is missing!");
        var started = Published<GameplayStartEvent>();

        LoadByHand(game, _ => { });

        Assert.Contains("GameProgressData is missing!", game.Errors);
        Assert.Null(game.Find<GameplayBehaviour>().LevelWinCondition);
        Assert.Empty(started);
    }

    /// <summary>
    /// With only the progress data bound the game starts and has its rule, but the backdrop's
    /// sprite is still null, so no backdrop was picked.
    /// </summary>
    [Fact]
    public void WithoutTheProgressStoreTheBackdropStaysAsTheSceneHasIt()
    {
        using var game = TestGame.AtMainMenu();
        var started = Published<GameplayStartEvent>();

        LoadByHand(game, services => services.Bind(Service<GameProgressData>()));

        Assert.Single(started);
        Assert.Equal(GameplayContext.StandartModHandle, game.Find<GameplayBehaviour>().LevelWinCondition);
        Assert.Null(game.Engine.Scenes.FindByTag(RandomBackground.BackgroundTag)!.Require<SpriteRenderer>().Sprite);
    }

    /// <summary>
    /// The stored level alone is the index into the sprites: (1, 0) and (1, 2) both show sprite 1,
    /// and (2, 1) shows sprite 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void EachSubLevelShowsTheBackdropOfTheLevelThatIsStored(int level, int subLevel)
    {
        using var game = TestGame.AtMainMenu(() => Progress.SetPosition(GameMode.StandartMode, new(0, level, subLevel)))
            .StartLevel("city_lab_quiet");
        var backdrops = game.Find<LevelContext>().ShooterSettings.BackgroundSettings!.Sprites;

        // The highest level used is 2, so at least three sprites are needed for the index to be
        // valid.
        Assert.True(backdrops.Count > 2);
        Assert.Same(backdrops[level], game.Engine.Scenes.FindByTag(RandomBackground.BackgroundTag)!.Require<SpriteRenderer>().Sprite);
    }

    /// <summary>Loads a small level and the gameplay scene as the level starter does, with only the given services above them.</summary>
    private static void LoadByHand(TestGame game, Action<Injector> bind)
    {
        var services = new Injector();
        services.Bind(Bus);
        services.Bind(Service<AudioSources>());
        services.Bind(Service<GameSettingsController>());
        bind(services);
        // The loader lives among the persistent objects because its routine must outlast the
        // change of level that it starts itself.
        var loader = game.Engine.Scenes.Persistent.Add(new SceneObject("Loader").With(new Loader(services))).Require<Loader>();
        game.WaitUntil(() => loader.IsDone).Step(2);
    }

    private sealed class Loader(Injector services) : Component
    {
        public bool IsDone { get; private set; }

        protected override void OnStart() => StartRoutine(Load());

        // The scene's root must get its injector in the frame in which the scene arrives, before it starts.
        private IEnumerable<Wait> Load()
        {
            // The injection is hooked on before the routine first waits for the level, so it is in
            // place by the time the level is prepared.
            var level = Engine.Scenes.Load("city_lab_quiet");
            level.Preparing = services.InjectScene;
            yield return Wait.For(level);
            yield return Wait.For(Engine.Scenes.Load("GameplayScene", LoadSceneMode.Additive));
            var root = Engine.Scenes.Find<GameplayContext>()!;
            root.Context = new Injector(services);
            // The level's context can be bound only now that both scenes are loaded, and the
            // bindings are completed after it. IsDone comes last, so the waiting test never sees a
            // half-bound root.
            root.Context.Bind(Engine.Scenes.Find<LevelContext>());
            root.Context.PostBindings();
            IsDone = true;
        }
    }
}
