using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>The base of the level controllers. The gameplay scene's root resolves each before it starts.</summary>
public abstract class MonoGameplayController : Component
{
    private LevelRun _run = null!;

    protected LevelContext _level { get; private set; } = null!;
    protected IGameplaySettings _settings { get; private set; } = null!;
    protected EventBus _eventBus { get; private set; } = null!;

    /// <summary>Whom this controller asks for time: its sub-level.</summary>
    protected ITimeKeeper Time => _run;

    public void Resolve(LevelContext level, IGameplaySettings settings, EventBus eventBus, LevelRun run) =>
        (_level, _settings, _eventBus, _run) = (level, settings, eventBus, run);

    /// <summary>Subscribes for as long as this controller exists.</summary>
    protected void Listen<TEvent>(Action<TEvent> handler) where TEvent : EventBase => Hooks.Listen(_eventBus, handler);
}
