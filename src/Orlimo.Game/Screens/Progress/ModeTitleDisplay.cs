using Pelk.Orlimo.Core.Definitions;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>A mode's title, which gives way to the boss's on the last level of a pack.</summary>
public sealed class ModeTitleDisplay : Component
{
    public required SceneObject ModeTitle { get; init; }
    public required SceneObject BossTitle { get; init; }
    public required GameModeData GameModeData { get; init; }

    public void ShowBossLevel(bool isBossLevel)
    {
        BossTitle.SetActive(isBossLevel);
        ModeTitle.SetActive(!isBossLevel);
    }
}
