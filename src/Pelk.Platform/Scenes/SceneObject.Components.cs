namespace Pelk.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// On an object that is active in a scene, the component's creation and enable hooks run before this returns.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.CreateIfDue();
        component.SyncEnabled();
        return component;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Calls every enabled component of this object that is a <typeparamref name="T"/>; false when there is none.
    /// </summary>
    public bool Send<T>(Action<T> message) where T : class =>
        Send<T, Action<T>>(message, static (handler, call) => call(handler));

    /// <summary>The same without a closure, for what is sent in every frame.</summary>
    public bool Send<T, TArgument>(TArgument argument, Action<T, TArgument> message) where T : class
    {
        bool wasHandled = false;
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                Guarded.Run((handler, argument, message), static call => call.message(call.handler, call.argument));
                wasHandled = true;
            }
        }

        return wasHandled;
    }

    /// <summary>Sends to the nearest object, from this one upwards, that has a handler.</summary>
    public bool SendUpwards<T>(Action<T> message) where T : class => Send(message) || (Parent?.SendUpwards(message) ?? false);

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
