namespace Pelk.Platform.Sdks;

/// <summary>How the stand-in for the ads network behaves.</summary>
public enum AdsMode
{
    Fill,
    NoFill,
    FailToShow,
}
