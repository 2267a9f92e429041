/*
 * Reads and writes switches straight through the bound SettingsLocalData and keeps no copy, so a
 * change made through the record shows in the next read.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Sounds;

namespace Pelk.Orlimo.Core.Settings;

/// <summary>Reads and changes the player's on/off switches.</summary>
public sealed class GameSettingsController : IInjectable
{
    private readonly SettingsLocalData _record;

    public GameSettingsController(Injector injector)
    {
        _record = injector.GetInstance<SettingsLocalData>();
        // Only a check: the sources are not kept, and when there are none the error is logged and
        // construction goes on.
        if (new Injector(injector).GetInstance<AudioSources?>() is null)
            Log.Error("Cannot get audioSources!");
    }

    /// <summary>A switch that the record lacks is off.</summary>
    public bool GetIsActiveSetting(GameSettingType settingType) => _record.TryGetValue(settingType, out bool isOn) && isOn;

    public void SetActiveSetting(GameSettingType settingType, bool isActive) => _record.SetValue(settingType, isActive);
}
