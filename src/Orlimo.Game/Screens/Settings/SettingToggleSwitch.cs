using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>A sliding switch that saves and applies its setting at once.</summary>
public sealed class SettingToggleSwitch : Setting
{
    private SettingsLocalData? _settingsLocalData;
    private EventBus? _eventBus;
    private bool _currentValue;

    public required Button Button { get; init; }

    /// <summary>The knob and the colours: 1 is on.</summary>
    public required AnimationActivator Activator { get; init; }

    public void Toggle()
    {
        _currentValue = !_currentValue;
        _settingsLocalData?.SetValue(GameSettingType, _currentValue);
        SettingEffects.Apply(GameSettingType, _currentValue, _eventBus);
        Activator.Toggle(_currentValue);
    }

    protected override void InitializeSetting()
    {
        // A change of type comes through here again, and a second listener would undo every click.
        if (_settingsLocalData is not null || !Profile.TryGetData(out _settingsLocalData))
            return;

        Button.OnClick += Toggle;
        _eventBus = GameStarterBehaviour.Instance?.Injector.GetInstance<EventBus>();
        _eventBus?.Subscribe<UserPreferenceChangeEvent>(FollowOtherControl);
    }

    protected override void InitializeVisuals()
    {
        if (_settingsLocalData is null)
            Log.Error("settings_local_data is null!");
        else if (_settingsLocalData.TryGetValue(GameSettingType, out _currentValue))
            Activator.ForceAnimate(_currentValue ? 1 : 0);
    }

    private void FollowOtherControl(UserPreferenceChangeEvent change)
    {
        if (change.GameSettingType == GameSettingType && change.Value != _currentValue)
            InitializeVisuals();
    }
}
