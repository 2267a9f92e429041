/*
 * Delivers events to handlers kept per event type. Subscribe and Unsubscribe replace a type's
 * entry array under the lock; Publish only fetches the current array under it and walks that
 * outside, so a handler may subscribe or unsubscribe during a delivery. A second map remembers
 * which event type each receiver's method was subscribed for, which rejects repeats and tells
 * Unsubscribe where to look. PublishAsync runs the same Publish on the engine's background.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelk.Orlimo.Core.Di;

/// <summary>Carries notices between the parts of the game. A destroyed component's subscriptions end by themselves.</summary>
public sealed class EventBus : IEventBus, IInjectable
{
    private readonly Lock _lock = new();

    // The run's engine, on whose background an asynchronous publication runs; the scope that binds the bus injects it.
    [Inject] private readonly Engine _engine = null!;

    // The arrays are replaced, never changed, so that a delivery can walk one while its handlers come and go.
    private readonly Dictionary<Type, Entry[]> _subscriptions = [];

    // Every handler ever subscribed, held weakly by its receiver.
    private readonly ConditionalWeakTable<object, Dictionary<MethodInfo, Type>> typeMap = [];

    public void Subscribe<TEventBase>(Action<TEventBase> action) where TEventBase : EventBase
    {
        var entry = new Entry(new Subscription<TEventBase>(action));
        lock (_lock)
        {
            // Add throws for a method that this receiver has subscribed before. It comes first, so
            // a refused call leaves the arrays unchanged.
            HandlersOfReceiver(action).Add(action.Method, typeof(TEventBase));
            _subscriptions[typeof(TEventBase)] = [.. EntriesOf(typeof(TEventBase)), entry];
            DropEndedEntries();
        }
    }

    public void Unsubscribe<TEventBase>(Action<TEventBase> token) where TEventBase : EventBase
    {
        ArgumentNullException.ThrowIfNull(token, "action");
        lock (_lock)
        {
            var eventType = HandlersOfReceiver(token)[token.Method];
            // Delegates are equal by receiver and method, so a newly made delegate finds its
            // entry. After an earlier removal there is none, and End is skipped.
            Array.Find(EntriesOf(eventType), entry => entry.Subscription.SubscriptionToken.Equals(token))?.End();
            DropEndedEntries();
        }
    }

    public void Publish<TEventBase>(TEventBase eventItem) where TEventBase : EventBase
    {
        ArgumentNullException.ThrowIfNull(eventItem);
        Entry[] entries;
        lock (_lock)
        {
            entries = EntriesOf(typeof(TEventBase));
        }

        for (int i = entries.Length - 1; i >= 0; i--)
        {
            // Asked just before each call, because a handler called earlier in this walk may have
            // removed this one or destroyed its component.
            if (!entries[i].HasEnded)
                entries[i].Subscription.Publish(eventItem);
        }
    }

    public void PublishAsync<TEventBase>(TEventBase eventItem) where TEventBase : EventBase => PublishAsync(eventItem, null);

    public void PublishAsync<TEventBase>(TEventBase eventItem, Action? callback) where TEventBase : EventBase =>
        _engine.RunInBackground(() =>
        {
            try
            {
                Publish(eventItem);
            }
            finally
            {
                callback?.Invoke();
            }
        }).Forget();

    private Entry[] EntriesOf(Type eventType) => _subscriptions.GetValueOrDefault(eventType, []);

    /// <summary>
    /// A static method has no receiver, so the bus itself serves as the key.
    /// </summary>
    private Dictionary<MethodInfo, Type> HandlersOfReceiver(Delegate handler) =>
        typeMap.GetOrCreateValue(handler.Target ?? this);

    private void DropEndedEntries()
    {
        foreach (var (eventType, entries) in _subscriptions.Where(pair => pair.Value.Any(entry => entry.HasEnded)).ToArray())
            _subscriptions[eventType] = Array.FindAll(entries, entry => !entry.HasEnded);
    }

    private sealed class Entry(ISubscription subscription)
    {
        private bool _isRemoved;

        public ISubscription Subscription => subscription;
        /// <summary>
        /// A lambda that captures locals has a closure as its target, not the component, and so
        /// ends only through Unsubscribe.
        /// </summary>
        public bool HasEnded => _isRemoved || subscription.SubscriptionToken.Target is ISceneNode { IsDestroyed: true };

        public void End() => _isRemoved = true;
    }
}
