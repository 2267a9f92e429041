namespace Pelk.Orlimo.Core.App;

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
