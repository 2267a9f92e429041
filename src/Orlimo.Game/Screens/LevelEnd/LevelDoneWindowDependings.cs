using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>The scenery of the level-done window, and the character that wears the skin on offer.</summary>
public sealed class LevelDoneWindowDependings : Component
{
    public required ObjectActivatorController backgroundActivator { get; init; }
    public required IReadOnlyList<ObjectActivatorController> skinRewardActivators { get; init; }
    public required SkinChangerBase skinChanger { get; init; }
    public required SceneObject rewardSkinRagdoll { get; init; }
}
