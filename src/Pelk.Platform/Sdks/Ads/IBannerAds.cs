namespace Pelk.Platform.Sdks.Ads;

/// <summary>A strip as wide as the screen, along its bottom edge.</summary>
public interface IBannerAds
{
    /// <summary>How much of the screen the strip covers.</summary>
    const float Height = 50;

    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Clicked;

    /// <summary>The page that a click opened has been closed.</summary>
    event Action? ScreenDismissed;

    event Action? LeftApplication;

    void Load(string placement);

    /// <summary>Does nothing before a banner has loaded.</summary>
    void Display();

    /// <summary>Takes the banner off the screen and gives up a load that is under way.</summary>
    void Destroy();
}
