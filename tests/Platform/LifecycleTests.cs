/*
 * Pins down which lifecycle hooks run, in which order, as objects enter, switch on and off, and
 * leave a game. Node makes objects whose recorders write to the shared _calls, and AssertCalls
 * compares that list and empties it, so an assertion covers only what happened since the one
 * before.
 */
namespace Pelk.Orlimo.Tests.Platform;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATreeIsCreatedOnEntryStartedBeforeItsFirstFrameAndDestroyedAtTheEndOfOne()
    {
        var tree = Node("a").Containing(Node("b"));
        AssertCalls("");

        _game.Add(tree);
        AssertCalls("a.create b.create a.enable b.enable");

        // A tick of exactly one physics step gives one "step" call. The ticks of 0 further down
        // give none.
        _game.Engine.Tick(GameTime.PhysicsStep);
        AssertCalls("a.start b.start a.step b.step a.frame b.frame a.late b.late");

        tree.Destroy();
        // Destruction waits for the end of the frame, so the tree still exists here and gets one
        // more frame and late call.
        Assert.True(tree.Exists());
        _game.Engine.Tick(0);
        AssertCalls("a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy");
        Assert.False(tree.Children[0].Exists());
    }

    [Fact]
    public void AnInactiveObjectIsCreatedOnlyWhenActivatedAndStartsOnlyOnce()
    {
        var node = _game.Add(Node("a").Inactive());
        // An object that was never active gets no hook, not even destroy.
        _game.Add(Node("never").Inactive()).Destroy();
        _game.Step();
        AssertCalls("");

        for (int i = 0; i < 2; i++)
        {
            node.SetActive(true);
            _game.Engine.Tick(0);
            node.SetActive(false);
        }

        AssertCalls("a.create a.enable a.start a.frame a.late a.disable a.enable a.frame a.late a.disable");
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        _game.AllowError("broken");
        // This recorder has a list of its own, which leaves only b's calls in _calls.
        _game.Add(new SceneObject("a")
            .With(new HookRecorder("a", []) { EachFrame = () => throw new InvalidOperationException("broken") }));
        _game.Add(Node("b"));
        _game.Step();

        Assert.Contains("b.frame", _calls);
        Assert.Single(_game.Errors);
    }

    [Fact]
    public void AComponentMayDestroyOrSpawnObjectsInTheMiddleOfAFrame()
    {
        var victim = Node("victim");
        // This object is added before the victim, so its frame comes first. The victim still has
        // its frame after Destroy, and the new object starts in the same tick but gets no frame
        // call until the next.
        _game.Add(new SceneObject("a").With(new HookRecorder("a", []) { EachFrame = Replace }));
        _game.Add(victim);
        _calls.Clear();
        _game.Engine.Tick(0);

        AssertCalls(
            "victim.start new.create new.enable victim.frame new.start victim.late new.late victim.disable victim.destroy");

        void Replace()
        {
            victim.Destroy();
            _game.Add(Node("new"));
        }
    }

    [Fact]
    public void QuittingTellsTheComponentsAndAKillDoesNot()
    {
        _game.Add(Node("killed"));
        // The killed object has no quit, disable or destroy call, as nothing runs for it once the
        // game is killed.
        _game.Kill().Add(Node("a"));
        _game.Quit();

        AssertCalls("killed.create killed.enable a.create a.enable a.quit a.disable a.destroy");
    }

    private SceneObject Node(string name) => new SceneObject(name).With(new HookRecorder(name, _calls));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
