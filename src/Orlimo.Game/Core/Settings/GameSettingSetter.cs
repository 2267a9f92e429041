using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Core.Settings;

/// <summary>Stores one switch for a control.</summary>
public sealed class GameSettingSetter : Component
{
    public required GameSettingType settingType { get; init; }

    public void Set(bool value)
    {
        if (Profile.TryGetData(out SettingsLocalData? settings))
            settings.SetValue(settingType, value);
    }
}
