/*
 * Drives a bare engine through scene loads and serves as its catalog, so that a scene's name
 * decides whether it builds, is unknown or throws. The constructor loads "first" and ticks once,
 * which gives each test an old scene to replace. Scene objects record their hooks in _calls and
 * the engine logs to _log.
 */
using Pelk.Orlimo.Content;
using Pelk.Rendering;

namespace Pelk.Orlimo.Tests.Platform;

public sealed class SceneLoadTests : ISceneCatalog, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly GameFont _font = new(GameLauncher.Assets);
    private readonly List<string> _calls = [];
    private readonly List<LogEntry> _log = [];
    private readonly Engine _engine;

    public SceneLoadTests()
    {
        _engine = new Engine(new EngineOptions
        {
            DataFolder = _folder.FullName,
            Assets = GameLauncher.Assets,
            Scenes = this,
            TextMeasurer = _font,
            LogSink = _log.Add,
        });
        Scenes.Load("first");
        _engine.Tick(0);
    }

    private SceneDirector Scenes => _engine.Scenes;

    /// <summary>
    /// Null and an exception are the two ways to fail. Any other name gives one object named after
    /// the scene.
    /// </summary>
    IEnumerable<ISceneNode>? ISceneCatalog.Build(string sceneName) => sceneName switch
    {
        "missing" => null,
        "broken" => throw new InvalidOperationException(),
        _ => [new SceneObject(sceneName).With(new HookRecorder(sceneName, _calls))],
    };

    public void Dispose()
    {
        // The engine goes first because it was given the font and the folder to work with.
        _engine.Dispose();
        _font.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void AHeldLoadChangesNothingUntilItIsAllowedAndThenSparesOnlyWhatIsKept()
    {
        var kept = Scenes.Active.Add(new SceneObject("kept"));
        kept.KeepAcrossLoads();
        var held = Scenes.Load("second", allowActivation: false);
        // The additive load finishes while the earlier one is still held, so a held load does not
        // block the queue.
        Scenes.Load("extra", LoadSceneMode.Additive);
        _engine.Tick(0);
        _engine.Tick(0);
        Assert.False(held.IsDone);
        Assert.Equal("first", Scenes.Active.Name);
        Assert.Equal(["first", "extra"], Scenes.FindAll<HookRecorder>().Select(found => found.Object.Name));

        held.AllowActivation = true;
        _engine.Tick(0);
        Assert.True(held.IsDone && kept.Exists());
        // One tick after permission, both old scenes are destroyed before the new one is created.
        // "extra" goes too, and only the kept object survives.
        Assert.Equal(["first.destroy", "extra.destroy", "second.create"], _calls.Where(IsCreationOrDestruction).TakeLast(3));

        static bool IsCreationOrDestruction(string call) => call.EndsWith("create") || call.EndsWith("destroy");
    }

    [Fact]
    public void WhoeverWaitsForALoadGoesOnBetweenTheScenesCreationAndItsStart()
    {
        _engine.Routines.Start(LoadAndWire());
        _engine.Tick(0);

        Assert.Equal(
            ["second.create", "second.enable", "second.wired", "second.start"],
            _calls.Where(c => c.StartsWith("second")).Take(4));

        IEnumerable<Wait> LoadAndWire()
        {
            // The waiter resumes within the tick that creates the scene, after enable but before
            // start, so objects can be wired up before their start hooks run.
            yield return Wait.For(Scenes.Load("second"));
            _calls.Add("second.wired");
        }
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    public void ALoadThatFailsSaysSoAndLeavesTheOldScene(string name)
    {
        var load = Scenes.Load(name);
        _engine.Tick(0);

        // A failed load also counts as done, so a caller has to look at HasFailed to tell the two
        // apart.
        Assert.True(load is { IsDone: true, HasFailed: true });
        Assert.Equal("first", Scenes.Find<HookRecorder>()?.Object.Name);
        // The exception thrown for "broken" carries no text of its own, so the scene's name must
        // come from the engine.
        Assert.Contains(name, Assert.Single(_log).Message);
    }
}
