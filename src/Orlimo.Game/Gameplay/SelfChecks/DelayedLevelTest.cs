using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>A check of the loaded sub-level.</summary>
public abstract class DelayedLevelTest : DelayedTest
{
    protected LevelContext? LevelContext { get; private set; }

    protected override void OnCreate() => LevelContext = Engine.Scenes.Find<LevelContext>();
}
