using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Settings;

public sealed class UserPreferenceChangeEvent(GameSettingType gameSettingType, bool value) : EventBase
{
    public GameSettingType GameSettingType => gameSettingType;
    public bool Value => value;
}
