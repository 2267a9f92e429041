/*
 * Arranges pictures of the daily wheel and the bonus wheel. The daily wheel is reached from the
 * main menu, with the save deciding whether a free spin is ready; the bonus wheel opens as a shop
 * page through Bonus, and SpinFree moves it on by one finished spin.
 */
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Platform.Sdks;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>Both wheels, before, during and after a spin.</summary>
internal sealed class RouletteShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("roulette-free", game => game.ReturnToMainMenu().Tap("Spin").Run(0.6f)),
        new("roulette-stopping", game => game.ReturnToMainMenu().Tap("Spin").Tap("FreeSpin").Run(4.2f)),
        new("roulette-waiting", game => game.ReturnToMainMenu(WinACap).Tap("Spin").Run(0.6f)),
        new("roulette-no-ad", game => game.ReturnToMainMenu(WaitForFreeSpin).Tap("Spin").Tap("AdSpin").Run(1.5f))
        {
            Options = new() { Settings = new() { Ads = AdsMode.NoFill } },
        },
        new("roulette-bonus", game => Bonus(game)),
        new("roulette-bonus-spinning", game => Bonus(game).Tap("FreeSpin").Run(2)),
        new("roulette-bonus-second-spin", game => SpinFree(Bonus(game))),
        new("roulette-bonus-ad-spin", game => SpinFree(SpinFree(Bonus(game)))),
    ];

    private static HeadlessGame Bonus(HeadlessGame game) => game.ReturnToMainMenu().OpenShopPage<BonusRouletteDropper>();

    /// <summary>
    /// Collecting the reward clears the way for the next tap, so calls can be nested: two of them
    /// use up two free spins.
    /// </summary>
    private static HeadlessGame SpinFree(HeadlessGame game) => game.Tap("FreeSpin").CollectReward().Run(0.5f);

    /// <summary>
    /// Marks a session as just held, so the wheel offers AdSpin instead of a free spin.
    /// </summary>
    private static void WaitForFreeSpin() => Profile.Require<RouletteLocalData>().UpdateLastRouletteSessionTime();

    private static void WinACap()
    {
        Profile.Require<InventoryLocalData>().AddItem("cap_party");
        // The cap is both owned and listed as used, as after a real win.
        Profile.Require<RouletteLocalData>().AddUsedItems(["cap_party"]);
        Profile.Require<RouletteLocalData>().UpdateLastRouletteSessionTime();
    }
}
