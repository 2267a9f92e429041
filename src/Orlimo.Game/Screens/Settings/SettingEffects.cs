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
#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
            case GameSettingType.Music when GameHelper.SoundPlayer is { } player:
#pragma warning restore PK0001
                player.AudioSources.Music.Volume = isOn ? player.BasicMusicVolume : 0;
                break;

            // A run that starts with the sound off starts with its source at volume 0.
            case GameSettingType.Sound when isOn:
#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
                GameHelper.SoundPlayer?.ResetSounds();
#pragma warning restore PK0001
                break;

#pragma warning disable PK0001 // save records are fetched by their class
            case GameSettingType.TargetAd when Profile.TryGetData(out AgreementLocalData? agreements):
#pragma warning restore PK0001
                agreements.SignAgreement(AgreementType.IDFA, isOn);
                break;
        }

        eventBus?.Publish(new UserPreferenceChangeEvent(setting, isOn));
    }
}
