namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>The parts of the menu character that windows work with.</summary>
public sealed class RagdollReference : Component
{
    public PuppetAnimator? animator { get; init; }
    public required SkinChangerBase skinChanger { get; init; }
    public required HatChangerBase hatChanger { get; init; }
    public required SceneObject effectAnchor { get; init; }
}
