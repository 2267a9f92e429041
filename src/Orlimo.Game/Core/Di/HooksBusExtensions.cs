namespace Pelk.Orlimo.Core.Di;

public static class HooksBusExtensions
{
    /// <summary>Subscribes the handler to the bus until the hooks end.</summary>
    public static Hook Listen<TEvent>(this Hooks hooks, IEventBus bus, Action<TEvent> handler) where TEvent : EventBase =>
        hooks.On(() => bus.Subscribe(handler), () => bus.Unsubscribe(handler));
}
