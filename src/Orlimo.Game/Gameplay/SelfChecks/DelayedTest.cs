namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>A check that lets its scene settle first.</summary>
public abstract class DelayedTest : TestBase
{
    /// <summary>In seconds of game time.</summary>
    public float DelayToRunTest { get; init; } = 2;

    protected override void OnStart() => StartRoutine(Run());

    protected abstract void TestCase();

    private IEnumerable<Wait> Run()
    {
        yield return Wait.Seconds(DelayToRunTest);
        TestCase();
    }
}
