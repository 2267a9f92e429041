/*
 * Serves as the window system's resource folder, with templates built in code in place of stored
 * files. LoadAll answers a folder name with a list of templates, each wrapping a Build method
 * through one of the two Of overloads. The content given to the constructor reaches the builders
 * that ask for it. A new window has to be added to the list to be found here.
 */
using Pelk.Orlimo.Content.Core.StartUp;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Meta.Gatcha;
using Pelk.Orlimo.Content.Meta.Offers;
using Pelk.Orlimo.Content.Meta.OlderRooms;
using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Content.Meta.Roulette;
using Pelk.Orlimo.Content.Meta.Wardrobe;
using Pelk.Orlimo.Content.Monetisation.Purchasing;
using Pelk.Orlimo.Content.Monetisation.RewardButtons;
using Pelk.Orlimo.Content.Screens.Hud;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Menus;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Content.Screens.Rewards;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Content.Services.CrossPromotion;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Content;

/// <summary>Every window of the game.</summary>
public sealed class WindowTemplates(GameContent content) : IWindowResources
{
    /// <summary>
    /// A folder other than the windows folder gives an empty sequence, not null or an error.
    /// </summary>
    public IEnumerable<Template<WindowBase>> LoadAll(string folder) => folder != WindowsPrefabsProvider.WindowsFolder ? [] :
    [
        Of(LoadingTemplates.SceneSwitch),
        Of(LoadingTemplates.Level),
        Of(MessageTemplate.Build),
        Of(HudTemplate.Build),
        Of(TutorialTemplate.Build),
        Of(CountdownTemplate.Build),
        Of(PauseTemplate.Build),
        Of(VipSavedTemplate.Build),
        Of(DefeatTemplate.Build),
        Of(ModeUnlockTemplate.Build),
        Of(LevelDoneTemplate.Build),
        Of(RewardTemplate.Build),
        Of(GatchaTemplate.Build),
        Of(OfferTemplate.Build),
        Of(NoAdsTemplate.Build),
        Of(InAppShopTemplate.Build),
        Of(RestoreTemplate.Build),
        Of(CrossPromoTemplate.Build),
        Of(MenuHeaderTemplate.Build),
        Of(MainMenuTemplate.Build),
        Of(SettingsTemplate.Build),
        Of(PrivacyTemplate.Build),
        Of(RouletteTemplate.Build),
        Of(RoomWindowTemplate.Build),
        Of(RoomSkinWindowTemplate.Build),
        Of(WardrobeTemplate.Build),
    ];

    /// <summary>
    /// The constraint makes T a reference type, which lets a Func&lt;T&gt; pass as a
    /// Func&lt;WindowBase&gt; without a wrapper.
    /// </summary>
    private static Template<WindowBase> Of<T>(Func<T> build) where T : WindowBase => Template<WindowBase>.Of(build);

    /// <summary>
    /// For builders that need the content: the lambda supplies it and leaves a function without
    /// parameters for the overload above. The compiler picks the overload by the signature of the
    /// Build method.
    /// </summary>
    private Template<WindowBase> Of<T>(Func<GameContent, T> build) where T : WindowBase => Of(() => build(content));
}
