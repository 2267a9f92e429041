using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Screens.LevelFlow;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>A window at the end of a sub-level. It reaches the level's services through the flow that opened it.</summary>
public abstract class EndWindowBase : WindowBase
{
    private bool isInited;

    protected GameplayUIBehaviour uiBehaviour { get; private set; } = null!;
    protected EventBus eventBus { get; private set; } = null!;

    /// <summary>The sub-level that has ended.</summary>
    protected LevelRun Run => uiBehaviour.Run;

    public void Init(GameplayUIBehaviour uiBehaviour, EventBus eventBus)
    {
        if (isInited)
            return;

        (this.uiBehaviour, this.eventBus) = (uiBehaviour, eventBus);
        OnInit();
        isInited = true;
    }

    protected abstract void OnInit();
}
