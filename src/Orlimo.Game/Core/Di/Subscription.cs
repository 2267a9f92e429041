/*
 * Wraps a typed handler behind a common interface, so that the bus can keep handlers of different
 * event types alike.
 */
namespace Pelk.Orlimo.Core.Di;

public interface ISubscription
{
    /// <summary>The handler that the subscription was made with.</summary>
    Delegate SubscriptionToken { get; }

    void Publish(EventBase eventBase);
}

public sealed class Subscription<T>(Action<T> action) : ISubscription where T : EventBase
{
    private readonly Action<T> _action = action ?? throw new ArgumentNullException(nameof(action));

    public Delegate SubscriptionToken => _action;

    /// <summary>
    /// A null event fails the cast too and throws ArgumentException.
    /// </summary>
    public void Publish(EventBase eventBase) =>
        _action(eventBase as T ?? throw new ArgumentException("Event Item is not the correct type."));
}
