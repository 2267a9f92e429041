using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>What a stored change of a switch does at once. Blood and vibration are read when a sub-level starts.</summary>
internal static class SettingEffects
{
    /// <summary>Applies the change, and then announces it on the bus to whoever reports or follows the switches.</summary>
    public static void Apply(GameSettingType setting, bool isOn, Surroundings surroundings)
    {
        switch (setting)
        {
            case GameSettingType.Music:
                surroundings.SoundPlayer.AudioSources.Music.Volume = isOn ? surroundings.SoundPlayer.BasicMusicVolume : 0;
                break;

            // A run that starts with the sound off starts with its source at volume 0.
            case GameSettingType.Sound when isOn:
                surroundings.SoundPlayer.ResetSounds();
                break;

            case GameSettingType.TargetAd:
                surroundings.Agreements.SignAgreement(AgreementType.IDFA, isOn);
                break;
        }

        surroundings.EventBus.Publish(new UserPreferenceChangeEvent(setting, isOn));
    }

    /// <summary>What a change reaches, as the control that makes it was injected with it.</summary>
    internal sealed record Surroundings(SoundPlayer SoundPlayer, AgreementLocalData Agreements, EventBus EventBus);
}
