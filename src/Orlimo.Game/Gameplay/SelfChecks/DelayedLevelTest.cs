using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>A check of the loaded sub-level.</summary>
public abstract class DelayedLevelTest : DelayedTest
{
    protected LevelContext? _levelContext { get; private set; }

    protected override void OnCreate() => _levelContext = Engine.Scenes.Find<LevelContext>();
}
