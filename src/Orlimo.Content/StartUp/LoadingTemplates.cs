/*
 * Builds the two loading windows and the splash picture that the scene switch shares with other
 * callers.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.StartUp;

/// <summary>What covers the screen while scenes change.</summary>
public static class LoadingTemplates
{
    public static LoadingWindow SceneSwitch() => Frames.Window(new LoadingWindow(), Splash(), Wheel());

    public static LevelLoadingWindow Level() => Frames.Window(new LevelLoadingWindow(),
        Frames.Backdrop(Theme.Royal, Theme.Navy),
        Icon("ui/shield", 150).At(0, 40).Pulsing(1.1f, 0.3f),
        Wheel());

    /// <summary>
    /// Moving logoHeight shifts the shield and the name together, keeping them 140 apart: the
    /// default 60 puts them at 170 and 30.
    /// </summary>
    public static SceneObject Splash(float logoHeight = 60) => Layer("Splash",
        Frames.Backdrop(),
        Icon("ui/shield", 150).At(0, logoHeight + 110),
        Literal("ORLIMO", 92, 500).Colored(Theme.Yellow).At(0, logoHeight - 30));

    /// <summary>
    /// Makes a new spinner per call, so each window owns its own.
    /// </summary>
    private static Image Wheel() => Icon("ui/spinner", 64).At(0, -130).With(new LoadingAnimator { speed = -360 });
}
