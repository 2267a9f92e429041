using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>A check of the loaded sub-level.</summary>
public abstract class DelayedLevelTest : DelayedTest
{
    protected LevelContext? _levelContext { get; private set; }

#pragma warning disable PK0001 // the parts of one scene meet only there
    protected override void OnCreate() => _levelContext = Engine.Scenes.Find<LevelContext>();
#pragma warning restore PK0001
}
