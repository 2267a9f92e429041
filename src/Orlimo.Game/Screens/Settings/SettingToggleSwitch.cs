using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>A sliding switch that saves and applies its setting at once.</summary>
public sealed class SettingToggleSwitch : Setting
{
    private SettingsLocalData? settingsLocalData;
    private EventBus? eventBus;
    private bool currentValue;

    private Hooks Hooks => field ??= new(this);

    public required Button button { get; init; }

    /// <summary>The knob and the colours: 1 is on.</summary>
    public required AnimationActivator activator { get; init; }

    public void Toggle()
    {
        currentValue = !currentValue;
        settingsLocalData?.SetValue(GameSettingType, currentValue);
        SettingEffects.Apply(GameSettingType, currentValue, eventBus);
        activator.Toggle(currentValue);
    }

    protected override void InitializeSetting()
    {
        // A change of type comes through here again, and a second listener would undo every click.
#pragma warning disable PK0001 // save records are fetched by their class
        if (settingsLocalData is not null || !Profile.TryGetData(out settingsLocalData))
#pragma warning restore PK0001
            return;

        Hooks.On(h => button.OnClick += h, h => button.OnClick -= h, Toggle);
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        eventBus = GameStarterBehaviour.Instance?.Injector.GetInstance<EventBus>();
#pragma warning restore PK0001
        if (eventBus is not null)
            Hooks.Listen<UserPreferenceChangeEvent>(eventBus, FollowOtherControl);
    }

    protected override void InitializeVisuals()
    {
        if (settingsLocalData is null)
            Log.Error("settings_local_data is null!");
        else if (settingsLocalData.TryGetValue(GameSettingType, out currentValue))
            activator.ForceAnimate(currentValue ? 1 : 0);
    }

    private void FollowOtherControl(UserPreferenceChangeEvent change)
    {
        if (change.gameSettingType == GameSettingType && change.value != currentValue)
            InitializeVisuals();
    }
}
