namespace Pelk.Orlimo.Core.Di;

/// <summary>Handlers on one bus that are taken off together, so that the list of events is written only once.</summary>
public sealed class BusSubscriptions(EventBus eventBus)
{
    private Action? _unsubscribe;

    public void Listen<TEvent>(Action<TEvent> handler) where TEvent : EventBase
    {
        eventBus.Subscribe(handler);
        _unsubscribe += () => eventBus.Unsubscribe(handler);
    }

    public void EndAll()
    {
        var unsubscribe = _unsubscribe;
        _unsubscribe = null;
        unsubscribe?.Invoke();
    }
}
