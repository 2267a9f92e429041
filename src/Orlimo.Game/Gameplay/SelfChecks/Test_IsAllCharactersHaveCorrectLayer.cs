/*
 * Compares the layer of each player, VIP and shooter ragdoll with the one set for its role, after
 * the inherited delay.
 */
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>The referee knows who was hit only by the layer.</summary>
public sealed class Test_IsAllCharactersHaveCorrectLayer : DelayedLevelTest
{
    public required LayerMask ShooterLayer { get; init; }
    public required LayerMask VipLayer { get; init; }
    public required LayerMask PlayerLayer { get; init; }

    protected override void TestCase()
    {
        Check(RagdollType.Player, PlayerLayer.ToLayer());
        Check(RagdollType.VIP, VipLayer.ToLayer());
        Check(RagdollType.Shooter, ShooterLayer.ToLayer());
    }

    private void Check(RagdollType type, int expected)
    {
        // Stops at the first ragdoll on another layer, so a role logs at most one failure; a null
        // context or no mismatch logs nothing.
        if (_levelContext?.GetCharactersForType(type).FirstOrDefault(ragdoll => ragdoll.Object.Layer != expected) is { } stray)
            TestFailed($"{stray.Object.Name} have incorrect layer! Expected: {expected}, actual: {stray.Object.Layer}");
    }
}
