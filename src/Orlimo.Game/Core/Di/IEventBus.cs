namespace Pelk.Orlimo.Core.Di;

/// <summary>Events are keyed by the type argument of the call, not by their class at run time.</summary>
public interface IEventBus
{
    /// <summary>A handler is accepted once in the life of the bus: a second time is an error, even after its removal.</summary>
    void Subscribe<TEventBase>(Action<TEventBase> action) where TEventBase : EventBase;

    /// <summary>Harmless for a handler already removed, but an error for one that was never subscribed.</summary>
    void Unsubscribe<TEventBase>(Action<TEventBase> token) where TEventBase : EventBase;

    /// <summary>Calls the handlers, newest first. An exception in one ends the delivery and reaches the caller.</summary>
    void Publish<TEventBase>(TEventBase eventItem) where TEventBase : EventBase;

    /// <summary>Delivers on a worker thread.</summary>
    void PublishAsync<TEventBase>(TEventBase eventItem) where TEventBase : EventBase;

    /// <summary>Delivers on a worker thread, and then calls back there.</summary>
    void PublishAsync<TEventBase>(TEventBase eventItem, Action? callback) where TEventBase : EventBase;
}
