namespace Pelk.Orlimo.Core.Settings;

/// <summary>The names are stored in saves.</summary>
public enum GameSettingType
{
    None,
    Music,
    Blood,
    Vibro,
    Sound,
    TargetAd,
}
