using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>What a stored change of a switch does at once. Blood and vibration are read when a sub-level starts.</summary>
internal static class SettingEffects
{
    public static void Apply(GameSettingType setting, bool isOn)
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
    }
}
