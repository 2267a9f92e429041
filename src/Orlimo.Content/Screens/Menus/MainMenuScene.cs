/*
 * Supplies the backdrop canvas of the main menu scene, a plain patch stretched over the screen.
 * The same canvas carries the components that serve the whole scene: back name, cross promotion,
 * ad preloading for four ids, and the transition sound.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Screens.Widgets;
using Pelk.Orlimo.Services.CrossPromotion;

namespace Pelk.Orlimo.Content.Screens.Menus;

/// <summary>What lies behind the menus' windows.</summary>
public static class MainMenuScene
{
    public static ISceneNode[] Build() =>
    [
        Frames.Canvas(Elements.Patch(Theme.Royal).Stretched()).With(
            new CurrentSceneBackNameSetter(),
            new CrossPromoLoader(),
            new AdsPreloader { ids = ["roulette", "room_key", "room_hammer", "wardrobe_item"] },
            new AwakeSoundPlay { SoundKey = GameHelper.SoundNames.MAIN_MENU_TRANSITION }),
    ];
}
