/*
 * Arranges pictures of the prize crates and of the offer that can follow a won level. AfterLevel
 * prepares the save, wins a sub-level and continues to the next screen, and Open then taps the
 * crates there.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Playtest.Shots;

internal sealed class PrizeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("crates-closed", game => Open(AfterLevel(game, level: 0, keys: 3), crates: 0)),
        new("crates-one-open", game => Open(AfterLevel(game, level: 0, keys: 3), crates: 1)),
        new("crates-out-of-keys", game => Open(AfterLevel(game, level: 0, keys: 3), crates: 3)),
        new("crates-all-open", game =>
        {
            // Three keys open three crates, and each of the two ads allows three more, nine in
            // all.
            Open(AfterLevel(game, level: 0, keys: 3), crates: 3);
            Open(game.Tap("GetKeys").WatchAd(), crates: 3);
            Open(game.Tap("GetKeys").WatchAd(), crates: 3);
        }),
        new("offer", game => AfterLevel(game, level: 2, keys: 0).WaitForControl("NoThanks")),
    ];

    private static HeadlessGame AfterLevel(HeadlessGame game, int level, int keys)
    {
        game.ReturnToMainMenu(() =>
        {
            Profile.Require<LevelProgressLocalData>()
                .SetPosition(GameModeData.GameMode.StandartMode, new LevelPosition(0, level, 2));
            // The keys are set before play starts, so the screen after the level already finds
            // them.
            Profile.Require<InventoryLocalData>().SetValue(ItemType.GatchaKey, keys);
        }).Tap("Play").WinSubLevel();
        return game.Tap("Continue");
    }

    private static void Open(HeadlessGame game, int crates)
    {
        for (int i = 0; i < crates; i++)
        {
            // Not every crate has to bring up a reward window; one that does is cleared before the
            // next tap.
            if (game.Tap("Crate").Has<RewardWindow>())
                game.CollectReward();
        }

        game.Run(1);
    }
}
