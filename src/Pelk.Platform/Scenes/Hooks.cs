namespace Pelk.Platform.Scenes;

/// <summary>
/// The handlers that one owner has hooked onto a bus and onto other objects' events. Each is written once, where it is
/// hooked; all of them are taken off together, when the owning component is destroyed or earlier at <see cref="End"/>.
/// </summary>
public sealed class Hooks
{
    private readonly List<Hook> _hooks = [];

    /// <summary>Hooks that last until <see cref="End"/>.</summary>
    public Hooks() { }

    /// <summary>Hooks that last until the owner is destroyed, or until <see cref="End"/>.</summary>
    public Hooks(Component owner) => owner.WhenDestroyed(End);

    /// <summary>
    /// Hooks the handler onto an event: <c>On(h =&gt; source.Changed += h, h =&gt; source.Changed -= h, OnChanged)</c>.
    /// The handler's type is the method's own (<c>Action&lt;int&gt;</c> for <c>void OnChanged(int)</c>), so a handler that
    /// does not fit the event does not compile; an event of a delegate type of its own names it:
    /// <c>On&lt;EventHandler&gt;(...)</c>.
    /// </summary>
    public Hook On<THandler>(Action<THandler> hook, Action<THandler> unhook, THandler handler) where THandler : Delegate
    {
        hook(handler);
        return Keep(() => unhook(handler));
    }

    /// <summary>Runs the hooking now, and keeps the unhooking for the end.</summary>
    public Hook On(Action hook, Action unhook)
    {
        hook();
        return Keep(unhook);
    }

    /// <summary>Takes off every handler still hooked. Hooks made afterwards last until the next end.</summary>
    public void End()
    {
        var hooks = _hooks.ToArray();
        _hooks.Clear();
        foreach (var hook in hooks)
            hook.End();
    }

    private Hook Keep(Action unhook)
    {
        var hook = new Hook(unhook);
        _hooks.RemoveAll(static kept => !kept.IsHooked);
        _hooks.Add(hook);
        return hook;
    }
}
