/*
 * Lists shots that each start from the main menu and drive the game until an ad placeholder or a
 * waiting button is showing. The waiting shot takes the same path as the rewarded one, but with
 * ads set to NoFill and a longer run.
 */
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Platform.Sdks;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>The placeholders that stand in for ads, and a button that is waiting for one.</summary>
internal sealed class AdShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("ad-banner", game => game.ReturnToMainMenu().Run(1).WaitForControl("Banner")),
        new("ad-rewarded", game => game.ReturnToMainMenu().OpenRoomWindow().Tap("KeysAd").Run(1.5f)),
        new("ad-interstitial", game =>
        {
            game.ReturnToMainMenu();
            var policy = GameContext.Injector.GetInstance<InterstitialAdBehavior>();
            // Runs past the policy's cooldown before the ad is requested.
            game.Run(policy.Cooldown + 1);
            policy.ShowInterstitial("afk");
            game.Run(1).WaitForControl("CloseAd");
        }),
        new("ad-waiting", game => game.ReturnToMainMenu().OpenRoomWindow().Tap("KeysAd").Run(2.5f))
        {
            Options = new() { Settings = new() { Ads = AdsMode.NoFill } },
        },
    ];
}
