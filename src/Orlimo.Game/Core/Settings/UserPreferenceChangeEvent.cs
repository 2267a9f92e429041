/*
 * Carries one switch's type and state as an event, fixed once constructed.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Settings;

public sealed class UserPreferenceChangeEvent(GameSettingType settingType, bool isOn) : EventBase
{
    public GameSettingType gameSettingType => settingType;
    public bool value => isOn;
}
