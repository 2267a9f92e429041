/*
 * Ties one stored setting to a sliding button. A click runs Toggle, which flips currentValue,
 * stores it, applies its effects and moves the knob. Applying also publishes a
 * UserPreferenceChangeEvent, and a switch of the same setting that holds another value then reads
 * the store again.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>A sliding switch that saves and applies its setting at once.</summary>
public sealed class SettingToggleSwitch : Setting
{
    [Inject] private readonly SettingsLocalData _settingsLocalData = null!;
    [Inject] private readonly AgreementLocalData _agreements = null!;
    [Inject] private readonly SoundPlayer _soundPlayer = null!;
    [Inject] private readonly EventBus _eventBus = null!;

    private bool _isSetUp;
    private bool currentValue;

    public required Button button { get; init; }

    /// <summary>The knob and the colours: 1 is on.</summary>
    public required AnimationActivator activator { get; init; }

    public void Toggle()
    {
        currentValue = !currentValue;
        // Stored before Apply publishes the change, because another switch answers the event by
        // reading the store.
        _settingsLocalData.SetValue(GameSettingType, currentValue);
        SettingEffects.Apply(GameSettingType, currentValue, new(_soundPlayer, _agreements, _eventBus));
        activator.Toggle(currentValue);
    }

    protected override void InitializeSetting()
    {
        // A change of type comes through here again, and a second listener would undo every click.
        if (_isSetUp)
            return;

        // The listeners read GameSettingType when they run, so this one registration also serves a
        // later type.
        _isSetUp = true;
        Hooks.On(h => button.OnClick += h, h => button.OnClick -= h, Toggle);
        Hooks.Listen<UserPreferenceChangeEvent>(_eventBus, FollowOtherControl);
    }

    protected override void InitializeVisuals()
    {
        if (_settingsLocalData.TryGetValue(GameSettingType, out currentValue))
            activator.ForceAnimate(currentValue ? 1 : 0);
    }

    private void FollowOtherControl(UserPreferenceChangeEvent change)
    {
        // The switch that made the change already holds the new value, so it is skipped here and
        // keeps its animated move instead of being forced into place.
        if (change.gameSettingType == GameSettingType && change.value != currentValue)
            InitializeVisuals();
    }
}
