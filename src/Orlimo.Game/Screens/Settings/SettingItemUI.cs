/*
 * Keeps a row's toggle, label and on and off objects showing the same value. SwitchToggle sets
 * them from outside, while a change of the toggle itself arrives in OnValueChanged, which updates
 * the look and then raises OnSettingToggleChanged with the row's key. Storing and applying the
 * value is left to the listener.
 */
using Pelk.Orlimo.Core.Settings;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>A row of a <see cref="SettingsControlUI"/>. Left unset, its toggle and label are the first under it.</summary>
public sealed class SettingItemUI : Component
{
    public event Action<GameSettingType, bool>? OnSettingToggleChanged;

    public required GameSettingType SettingKey { get; init; }
    public Label? LabelText { get; set; }
    public Toggle? Toggle { get; set; }
    public SceneObject? EnableUiRoot { get; init; }
    public SceneObject? DisableUiRoot { get; init; }
    public Color EnabledTextColor { get; init; } = Color.White;
    public Color DisabledTextColor { get; init; } = Color.White;

    /// <summary>Shows a value without announcing it.</summary>

    public void SwitchToggle(bool isOn)
    {
        // An ordinary set would come back through OnValueChanged and be stored as if the player
        // had made it.
        Toggle?.SetWithoutNotice(isOn);
        ShowLook(isOn);
    }

    protected override void OnCreate()
    {
        // Looked up before the hook below, which would have no toggle to attach to if none was
        // set.
        Toggle ??= Object.GetInChildren<Toggle>();
        LabelText ??= Object.GetInChildren<Label>();
        Hooks.On(h => Toggle?.OnValueChanged += h, h => Toggle?.OnValueChanged -= h, OnValueChanged);
    }

    private void OnValueChanged(bool isOn)
    {
        ShowLook(isOn);
        OnSettingToggleChanged?.Invoke(SettingKey, isOn);
    }

    private void ShowLook(bool isOn)
    {
        EnableUiRoot?.SetActive(isOn);
        DisableUiRoot?.SetActive(!isOn);
        LabelText?.Color = isOn ? EnabledTextColor : DisabledTextColor;
    }
}
