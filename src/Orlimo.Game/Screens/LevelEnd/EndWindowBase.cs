using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Screens.LevelFlow;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>A window at the end of a sub-level. It reaches the level's services through the flow that opened it.</summary>
public abstract class EndWindowBase : WindowBase
{
    private bool _isInited;

    protected GameplayUIBehaviour UiBehaviour { get; private set; } = null!;
    protected EventBus EventBus { get; private set; } = null!;

    /// <summary>The sub-level that has ended.</summary>
    protected LevelRun Run => UiBehaviour.Run;

    public void Init(GameplayUIBehaviour uiBehaviour, EventBus eventBus)
    {
        if (_isInited)
            return;

        (UiBehaviour, EventBus) = (uiBehaviour, eventBus);
        OnInit();
        _isInited = true;
    }

    protected abstract void OnInit();
}
