using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>Counts the VIPs and the killers, whose roles are given out only when the level starts.</summary>
public sealed class Test_IsCorrectCharactersCountInScene : DelayedLevelTest
{
    public int VipCount { get; init; } = 2;
    public int ShootersCount { get; init; } = 2;

    protected override void TestCase()
    {
        Check("VIPs", RagdollType.VIP, VipCount);
        Check("Shooters", RagdollType.Shooter, ShootersCount);
    }

    private void Check(string who, RagdollType type, int expected)
    {
        if (_levelContext?.GetCharactersForType(type).Count() is { } actual && actual != expected)
            TestFailed($"{who} Expected count: {expected}, actual: {actual}");
    }
}
