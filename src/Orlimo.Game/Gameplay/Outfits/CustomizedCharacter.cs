using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Says which of the known characters a ragdoll is.</summary>
public sealed class CustomizedCharacter : Component
{
    public required string NameKey { get; init; }
    public RagdollBehaviour RagdollBehaviour => Object.Require<RagdollBehaviour>();
}
