/*
 * Connects rows of toggles to the settings controller. At start each row is given its value from
 * the controller and is then listened to. A change in a row is set in the controller first and
 * applied after that, which also publishes it on the bus.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>A panel of tick boxes over the settings controller. Without a list of rows it takes all those under it.</summary>
public sealed class SettingsControlUI : Component
{
    [Inject] private readonly GameSettingsController _settingsController = null!;
    [Inject] private readonly AgreementLocalData _agreements = null!;
    [Inject] private readonly SoundPlayer _soundPlayer = null!;
    [Inject] private readonly EventBus _eventBus = null!;

    public List<SettingItemUI> SettingItems { get; init; } = [];

    protected override void OnStart()
    {
        // Inactive rows are taken too, so that one shown later already has its value and its
        // listener.
        if (SettingItems.Count == 0)
            SettingItems.AddRange(Object.GetAllInChildren<SettingItemUI>(includeInactive: true));
        foreach (var row in SettingItems)
        {
            row.SwitchToggle(_settingsController.GetIsActiveSetting(row.SettingKey));
            Hooks.On(h => row.OnSettingToggleChanged += h, h => row.OnSettingToggleChanged -= h, OnRowChanged);
        }
    }

    private void OnRowChanged(GameSettingType setting, bool isOn)
    {
        _settingsController.SetActiveSetting(setting, isOn);
        SettingEffects.Apply(setting, isOn, new(_soundPlayer, _agreements, _eventBus));
    }
}
