namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Turns the button on its object into a two-state switch that begins off.</summary>
public sealed class SwitchButton : ButtonHandlerBase
{
    private bool _currentSwitchValue;

    public event Action<bool>? OnSwitched;

    public Action? OnSwitchOn { get; init; }
    public Action? OnSwitchOff { get; init; }

    public void Switch(bool value)
    {
        (value ? OnSwitchOn : OnSwitchOff)?.Invoke();
        OnSwitched?.Invoke(value);
        _currentSwitchValue = value;
    }

    protected override void OnButtonClicked() => Switch(!_currentSwitchValue);
}
