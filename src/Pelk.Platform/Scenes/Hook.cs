namespace Pelk.Platform.Scenes;

/// <summary>One handler hooked onto one event. It is taken off once, however often it is ended.</summary>
public sealed class Hook
{
    private Action? _unhook;

    internal Hook(Action? unhook) => _unhook = unhook;

    public bool IsHooked => _unhook is not null;

    public void End()
    {
        var unhook = _unhook;
        _unhook = null;
        unhook?.Invoke();
    }
}
