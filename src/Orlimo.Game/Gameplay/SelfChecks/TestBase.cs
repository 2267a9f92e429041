namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>A check that a scene makes of itself. A failure is only logged.</summary>
public abstract class TestBase : Component
{
    protected void TestFailed(string message) => Log.Error($"{GetType().FullName} Test FAILED! Message: {message}");
}
