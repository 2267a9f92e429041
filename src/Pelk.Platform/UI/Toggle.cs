/*
 * Flips IsOn on each accepted click and reports only real changes.
 */
namespace Pelk.Platform.UI;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            // Stored before the event, so subscribers reading IsOn see the new value.
            _isOn = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool isOn) => _isOn = isOn;

    protected override void OnClicked() => IsOn = !IsOn;
}
