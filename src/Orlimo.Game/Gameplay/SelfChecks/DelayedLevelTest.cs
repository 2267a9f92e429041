using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.SelfChecks;

/// <summary>A check of the loaded sub-level.</summary>
public abstract class DelayedLevelTest : DelayedTest
{
    [Inject] private protected readonly LevelContext? _levelContext = null;
}
