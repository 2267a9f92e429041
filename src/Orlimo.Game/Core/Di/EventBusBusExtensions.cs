namespace Pelk.Orlimo.Core.Di;

/// <summary>These publish as <see cref="EventBase"/>, and so reach only the handlers subscribed for that class itself.</summary>
public static class EventBusBusExtensions
{
    public static void Publish(this EventBase eventBase, IEventBus eventBus) => eventBus.Publish(eventBase);

    public static void PublishAsync(this EventBase eventBase, IEventBus eventBus, Action? asyncCallback = null) =>
        eventBus.PublishAsync(eventBase, asyncCallback);
}
