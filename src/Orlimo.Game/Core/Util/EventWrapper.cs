namespace Pelk.Orlimo.Core.Util;

/// <summary>An event that can be handed around, and raised by whoever holds it.</summary>
public class EventWrapper
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void Invoke() => _listeners?.Invoke();
}
