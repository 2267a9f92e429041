/*
 * Checks that the outcome of a finished level is already saved when any of the windows after it
 * appears. The single theory sets a saved position, loads the level, lets PlayTo bring the game to
 * the chosen window, and then ends the game there by a kill or an orderly restart. The next start
 * must show the same coins, position and hard mode progress.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Screens.LevelEnd;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Screens.LevelFlowRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

/// <summary>On the shipped levels, which a restart finds again.</summary>
public sealed class WonLevelTests
{
    /// <summary>
    /// The point at which the game is ended. Skip is the one value that is reached through a lost
    /// sub-level, which an ad then turns into a finished level.
    /// </summary>
    public enum Stop
    {
        LevelDone,
        ModeUnlock,
        SkinOffer,
        Crates,
        Offer,
        Skip,
    }

    [Theory]
    [InlineData(GameMode.StandartMode, 0, Stop.LevelDone, true)]
    [InlineData(GameMode.HardMode, 1, Stop.LevelDone, false)]
    [InlineData(GameMode.StandartMode, 1, Stop.ModeUnlock, true)]
    [InlineData(GameMode.StandartMode, 9, Stop.SkinOffer, true)]
    [InlineData(GameMode.StandartMode, 2, Stop.Crates, true)]
    [InlineData(GameMode.StandartMode, 2, Stop.Offer, false)]
    [InlineData(GameMode.StandartMode, 2, Stop.Skip, true)]
    public void AWonLevelAndItsRewardOutlastTheGameEndingOnAnyWindowAfterIt(GameMode mode, int level, Stop stop, bool isKilled)
    {
        // With 100 the hard mode is already unlocked and the value must stay. From 0, the win at
        // level 1 raises it to 25, which is what brings up the ModeUnlock window.
        int unlock = mode == GameMode.HardMode || stop == Stop.SkinOffer ? 100 : 0;
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetHardmodeUnlock(unlock);
            Progress.SetCurrentGameMode(mode);
            // Sub-level 2 is the last of its level, so one win or skip finishes the whole level.
            Progress.SetPosition(mode, new(0, level, 2));
            // Continue leads to the crates when there are keys and to the offer when there are
            // none, although both rows play the same level.
            Owned.SetValue(ItemType.GatchaKey, stop == Stop.Crates ? 3 : 0);
        });
        int before = Coins;
        GameStarterBehaviour.LoadCurrentGameLevel();

        PlayTo(game, stop);
        // Read while the window is still open and before the game ends, so a reward that is saved
        // only on leaving the window would be missing after the restart.
        int paid = Coins;
        Assert.True(paid > before);
        (isKilled ? game.Kill() : game.Restart()).WaitForControl("Settings");

        // Level 9 ends its group, so the first number rises and the level returns to 0. Otherwise
        // only the level goes up by one.
        Assert.Equal(level == 9 ? (1, 0, 0) : (0, level + 1, 0), Saved);
        Assert.Equal(paid, Coins);
        Assert.Equal(stop == Stop.ModeUnlock ? 25 : unlock, Progress.HardModeUnlock);
    }

    private static void PlayTo(TestGame game, Stop stop)
    {
        if (stop == Stop.Skip)
            game.LoseSubLevel();
        else
            game.WinSubLevel();

        switch (stop)
        {
            case Stop.LevelDone:
                game.WaitForControl("Continue");
                game.Run(1);
                break;
            case Stop.ModeUnlock:
                game.WaitFor<ModeUnlockWindow>();
                game.Run(1);
                break;
            case Stop.SkinOffer:
                game.WaitForControl("GetSkin");
                break;
            case Stop.Crates:
                game.Tap("Continue").WaitFor<GatchaWindow>();
                game.Tap("Crate").Run(1);
                break;
            case Stop.Offer:
                game.Tap("Continue").WaitForControl("TakeOffer");
                break;
            case Stop.Skip:
                game.Tap("Skip").WatchAd().WaitFor<LevelDoneWindow>();
                game.Run(1);
                break;
        }
    }
}
