/*
 * Checks what belongs to a single run of the game and what outlives it: random draws, run-local
 * values, preferences, and the objects, routines and tweens that live in a scene. Several tests
 * keep two games open on one thread, where whichever was used last is the current one, so work
 * must be tied to its own run and not to that.
 */
namespace Pelk.Orlimo.Tests.Platform;

public sealed class RunTests
{
    private static readonly RunLocal<int> Counter = new();

    [Fact]
    public void OneSeedGivesOneRunWhateverEffectsAreShown()
    {
        // The emitter may not draw from the sequence that Rng hands out, or 50 particles would
        // shift the values. The second assertion shows that the seed does matter.
        Assert.Equal(Draws(seed: 7, particles: 0), Draws(seed: 7, particles: 50));
        Assert.NotEqual(Draws(seed: 7, particles: 0), Draws(seed: 8, particles: 0));
    }

    [Fact]
    public void StaticStateBelongsToOneRunAndPreferencesOutliveIt()
    {
        using var game = TestGame.Empty();
        Counter.Value = 1;
        game.Engine.Preferences.SetInt("visits", 3);
        using (TestGame.Empty())
            Assert.Equal(0, Counter.Value++);

        // The inner game has been the current one since it began. A step makes the outer one
        // current again, and its 1 must still be there.
        game.Step();
        Assert.Equal(1, Counter.Value);

        game.Restart();
        Assert.Equal((0, 3), (Counter.Value, game.Engine.Preferences.GetInt("visits")));
    }

    [Fact]
    public void AnObjectRunsWithTheSceneItEntersNotTheRunThatWasCurrentWhenItWasMade()
    {
        using var home = TestGame.Empty();
        using var other = TestGame.Empty();
        List<string> calls = [];
        List<long> routineFrames = [];

        // The other run is this thread's while the object is made, as it is for code that resumes after a second game began.
        var recorder = new HookRecorder("made", calls);
        var made = new SceneObject("Made").With(recorder);

        // Until it enters a scene, the object belongs to no run and hands out none, not even the one that is this thread's.
        Assert.Throws<InvalidOperationException>(() => made.Engine);
        home.Add(made);
        Assert.Same(home.Engine, made.Engine);
        recorder.StartRoutine(EveryFrame());
        float shown = 0;
        _ = other.Engine;
        // The tween begins just after the other engine was asked for, yet it must follow the
        // object's own run. Three steps of the other game leave it at 0.
        Tween.Value(made, 0, 1, 1, value => shown = value).Eased(Ease.Linear);
        other.Step(3);
        Assert.DoesNotContain("made.frame", calls);
        Assert.Equal(0, shown);

        home.Step(2);
        Assert.Same(home.Engine, made.Engine);
        Assert.Equal(2, calls.Count(call => call == "made.frame"));
        // The routine runs at once in frame 0 and then once in each of home's two steps.
        Assert.Equal([0, 1, 2], routineFrames);
        // Two frames of a one-second linear tween come to about 0.03.
        Assert.InRange(shown, 0.01f, 0.1f);
        made.Destroy();
        home.Step();
        Assert.Contains("made.destroy", calls);

        IEnumerable<Wait> EveryFrame()
        {
            while (true)
            {
                routineFrames.Add(home.Engine.Time.Frame);
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void DamagedPreferencesStartEmptyWithAWarning()
    {
        using var game = TestGame.Empty();
        // Quit is evaluated before the file is written, so nothing the game saves on its way out
        // can replace the damaged text. The JSON breaks off inside a string.
        File.WriteAllText(Path.Combine(game.Quit().DataFolder, "preferences.json"), """{"visits": "3""");

        Assert.False(game.Restart().Engine.Preferences.HasKey("visits"));
        Assert.Single(game.Warnings);
    }

    private static List<(long Frame, float Value)> Draws(int seed, int particles)
    {
        using var game = TestGame.Empty(seed);
        List<(long, float)> draws = [];
        game.Add(new SceneObject("Sparks").With(new ParticleEmitter { Sprite = Assets.Sprite("effects/dot"), Rate = particles }));
        game.Engine.Routines.Start(Draw());
        game.Run(2);
        return draws;

        IEnumerable<Wait> Draw()
        {
            while (true)
            {
                draws.Add((Engine.Current.Time.Frame, Rng.Value));
                // The length of the wait is drawn too, so one stray draw would change the frames
                // as well as the values that follow.
                yield return Wait.Seconds(Rng.Range(0, 0.2f));
            }
        }
    }
}
