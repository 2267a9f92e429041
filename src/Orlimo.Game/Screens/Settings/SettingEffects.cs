using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>What a stored change of a switch does at once. Blood and vibration are read when a sub-level starts.</summary>
internal static class SettingEffects
{
    /// <summary>Applies the change, and then announces it on the bus to whoever reports or follows the switches.</summary>
    public static void Apply(GameSettingType setting, bool isOn, EventBus? eventBus)
    {
        switch (setting)
        {
            case GameSettingType.Music when GameHelper.SoundPlayer is { } player:
                player.AudioSources.Music.Volume = isOn ? player.BasicMusicVolume : 0;
                break;

            // A run that starts with the sound off starts with its source at volume 0.
            case GameSettingType.Sound when isOn:
                GameHelper.SoundPlayer?.ResetSounds();
                break;

            case GameSettingType.TargetAd when Profile.TryGetData(out AgreementLocalData? agreements):
                agreements.SignAgreement(AgreementType.IDFA, isOn);
                break;
        }

        eventBus?.Publish(new UserPreferenceChangeEvent(setting, isOn));
    }
}
