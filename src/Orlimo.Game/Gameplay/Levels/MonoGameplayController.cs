using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>The base of the level controllers. The gameplay scene's root resolves each before it starts.</summary>
public abstract class MonoGameplayController : Component
{
    protected LevelContext Level { get; private set; } = null!;
    protected IGameplaySettings Settings { get; private set; } = null!;
    protected EventBus EventBus { get; private set; } = null!;

    /// <summary>What this controller listens to, for as long as it exists.</summary>
    protected Hooks Hooks => field ??= new(this);

    public void Resolve(LevelContext level, IGameplaySettings settings, EventBus eventBus) =>
        (Level, Settings, EventBus) = (level, settings, eventBus);

    /// <summary>Subscribes for as long as this controller exists.</summary>
    protected void Listen<TEvent>(Action<TEvent> handler) where TEvent : EventBase => Hooks.Listen(EventBus, handler);
}
