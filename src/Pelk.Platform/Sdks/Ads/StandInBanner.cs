/*
 * Draws a placeholder banner along the bottom of the screen. Load clears the earlier strip and
 * starts a timed fetch through the shared StandInAds, whose answer arrives in FinishLoad. That
 * either raises LoadFailed or adds a hidden strip to the overlay and raises Loaded, after which
 * Display can make it visible.
 */
using static Pelk.Platform.Sdks.SystemLook;

namespace Pelk.Platform.Sdks.Ads;

internal sealed class StandInBanner(StandInAds ads) : IBannerAds
{
    private Routine? _load;
    private SceneObject? _strip;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;

    // The placeholder leads nowhere, so there is no page to dismiss and the app is never left.
    public event Action? ScreenDismissed { add { } remove { } }
    public event Action? LeftApplication { add { } remove { } }

    public void Load(string placement)
    {
        Destroy();
        _load = ads.Fetch(FinishLoad);
    }

    /// <summary>
    /// Does nothing until a load has succeeded, as there is no strip before that.
    /// </summary>
    public void Display() => _strip?.SetActive(true);

    public void Destroy()
    {
        // A fetch that is still waiting would otherwise add a strip after the banner was
        // destroyed.
        _load?.Stop();
        _strip?.SetActive(false);
        _strip?.Destroy();
        _strip = null;
    }

    private void FinishLoad(AdError? error)
    {
        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        _strip = Engine.Current.Scenes.Overlay.Add(BuildStrip().Inactive());
        Loaded?.Invoke();
    }

    private SceneObject BuildStrip()
    {
        var button = new Button();
        button.OnClick += () => Clicked?.Invoke();
        // Order 19999, one below the system screens, so that they cover the banner.
        return new SceneObject("BannerCanvas").With(new Canvas { Order = SystemScreen.CanvasOrder - 1 }).Containing(
            Box(Ink).Named("Banner").With(button).Sized(Screen.Width, IBannerAds.Height)
                .At(Anchor.Bottom, 0, IBannerAds.Height / 2)
                .Containing(
                    Box(Slate, 10).Stretched(5),
                    Box(Amber, 8).Sized(46, 26).At(Anchor.Left, 38, 0).Containing(Text("stand_in_ad_mark", 16, Ink).Stretched()),
                    Text("stand_in_banner", 18, Mist).Stretched(76, 0, 76, 0)));
    }
}
