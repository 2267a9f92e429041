using System.Reflection;

namespace Pelk.Orlimo.Core.Di;

/// <summary>
/// The handlers that one owner has hooked onto the bus and onto other objects' events. Each is written once, where it is
/// hooked; all of them are taken off together, when the owning component is destroyed or earlier at <see cref="End"/>.
/// </summary>
public sealed class Hooks
{
    private const BindingFlags AnyVisibility = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Hook> _hooks = [];

    /// <summary>Hooks that last until <see cref="End"/>.</summary>
    public Hooks() { }

    /// <summary>Hooks that last until the owner is destroyed, or until <see cref="End"/>.</summary>
    public Hooks(Component owner) => owner.WhenDestroyed(End);

    public Hook Listen<TEvent>(IEventBus bus, Action<TEvent> handler) where TEvent : EventBase
    {
        bus.Subscribe(handler);
        return Keep(() => bus.Unsubscribe(handler));
    }

    /// <summary>Hooks the handler onto the source's event of that name. With no source nothing is hooked.</summary>
    public Hook On(object? source, string eventName, Delegate handler) =>
        source is null ? new Hook(null) : Hook(FindEvent(source.GetType(), eventName, BindingFlags.Instance), source, handler);

    /// <summary>Hooks the handler onto a static event of the type.</summary>
    public Hook OnStatic(Type source, string eventName, Delegate handler) =>
        Hook(FindEvent(source, eventName, BindingFlags.Static), null, handler);

    /// <summary>Takes off every handler still hooked. Hooks made afterwards last until the next end.</summary>
    public void End()
    {
        var hooks = _hooks.ToArray();
        _hooks.Clear();
        foreach (var hook in hooks)
            hook.End();
    }

    private static EventInfo FindEvent(Type type, string eventName, BindingFlags kind)
    {
        // An event that a class implements for an interface may be reachable only through the interface.
        foreach (var declaring in Lineage(type).Concat(type.GetInterfaces()))
        {
            if (declaring.GetEvent(eventName, AnyVisibility | kind) is { } found)
                return found;
        }

        throw new ArgumentException($"{type.Name} has no event {eventName}.", nameof(eventName));
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
            yield return declaring;
    }

    // A method group or lambda comes as a plain action or function; the event may want a delegate type of its own.
    private static Delegate AsHandlerOf(EventInfo info, Delegate handler)
    {
        var wanted = info.EventHandlerType!;
        return handler.GetType() == wanted ? handler : Delegate.CreateDelegate(wanted, handler.Target, handler.Method);
    }

    private Hook Hook(EventInfo info, object? source, Delegate handler)
    {
        var hooked = AsHandlerOf(info, handler);
        info.AddEventHandler(source, hooked);
        return Keep(() => info.RemoveEventHandler(source, hooked));
    }

    private Hook Keep(Action unhook)
    {
        var hook = new Hook(unhook);
        _hooks.RemoveAll(static kept => !kept.IsHooked);
        _hooks.Add(hook);
        return hook;
    }
}
