using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>A panel of tick boxes over the settings controller. Without a list of rows it takes all those under it.</summary>
public sealed class SettingsControlUI : Component
{
    private GameSettingsController _settingsController = null!;
    private EventBus _eventBus = null!;

    public List<SettingItemUI> SettingItems { get; init; } = [];

    private Hooks Hooks => field ??= new(this);

    protected override void OnStart()
    {
        if (SettingItems.Count == 0)
            SettingItems.AddRange(Object.GetAllInChildren<SettingItemUI>(includeInactive: true));
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        if (GameStarterBehaviour.Instance?.Injector is not { } injector)
#pragma warning restore PK0001
            return;

        _settingsController = injector.GetInstance<GameSettingsController>();
        _eventBus = injector.GetInstance<EventBus>();
        foreach (var row in SettingItems)
        {
            row.SwitchToggle(_settingsController.GetIsActiveSetting(row.SettingKey));
            Hooks.On(h => row.OnSettingToggleChanged += h, h => row.OnSettingToggleChanged -= h, OnRowChanged);
        }
    }

    private void OnRowChanged(GameSettingType setting, bool isOn)
    {
        _settingsController.SetActiveSetting(setting, isOn);
        SettingEffects.Apply(setting, isOn, _eventBus);
    }
}
