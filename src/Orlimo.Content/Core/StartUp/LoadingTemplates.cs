using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Core.StartUp;

/// <summary>What covers the screen while scenes change.</summary>
public static class LoadingTemplates
{
    public static LoadingWindow SceneSwitch() => Frames.Window(new LoadingWindow(), Splash(), Wheel());

    /// <summary>
    /// The shield and the wheel spring up only once the screen has faded in over the window that it covers, such as the applause
    /// after a won sub-level with a shield of its own, so that the two never show through each other.
    /// </summary>
    public static LevelLoadingWindow Level(GameContent content) => Frames.Window(new LevelLoadingWindow(),
        Frames.Backdrop(Theme.Royal, Theme.Navy),
        Node("Emblem",
                Icon("ui/shield", 150).At(0, 40).Pulsing(1.1f, 0.3f),
                Wheel())
            .PoppingIn(delay: content.Config<UserInterfaceConfig>("interface").FadeDuration));

    public static SceneObject Splash(float logoHeight = 60) => Layer("Splash",
        Frames.Backdrop(),
        Icon("ui/shield", 150).At(0, logoHeight + 110),
        Literal("ORLIMO", 92, 500).Colored(Theme.Yellow).At(0, logoHeight - 30));

    private static Image Wheel() => Icon("ui/spinner", 64).At(0, -130).With(new LoadingAnimator { speed = -360 });
}
