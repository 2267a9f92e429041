namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>The parts of the menu character that windows work with.</summary>
public sealed class RagdollReference : Component
{
    public PuppetAnimator? Animator { get; init; }
    public required SkinChangerBase SkinChanger { get; init; }
    public required HatChangerBase HatChanger { get; init; }
    public required SceneObject EffectAnchor { get; init; }
}
