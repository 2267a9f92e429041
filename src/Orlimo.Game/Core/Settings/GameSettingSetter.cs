/*
 * Writes a control's value into the settings record under settingType; the record calls Save on
 * each Set, even for an unchanged value.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Core.Settings;

/// <summary>Stores one switch for a control.</summary>
public sealed class GameSettingSetter : Component
{
    [Inject] private readonly SettingsLocalData _settings = null!;

    public required GameSettingType settingType { get; init; }

    public void Set(bool value)
    {
        _settings.SetValue(settingType, value);
    }
}
