using Pelk.Orlimo.Content.Gatcha;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.LevelScreens;
using Pelk.Orlimo.Content.Menus;
using Pelk.Orlimo.Content.Offers;
using Pelk.Orlimo.Content.Purchases;
using Pelk.Orlimo.Content.Rewards;
using Pelk.Orlimo.Content.Rooms;
using Pelk.Orlimo.Content.Roulette;
using Pelk.Orlimo.Content.StartUp;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Content;

/// <summary>Every window of the game.</summary>
public sealed class WindowTemplates(GameContent content) : IWindowResources
{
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

    private static Template<WindowBase> Of<T>(Func<T> build) where T : WindowBase => Template<WindowBase>.Of(build);

    private Template<WindowBase> Of<T>(Func<GameContent, T> build) where T : WindowBase => Of(() => build(content));
}
