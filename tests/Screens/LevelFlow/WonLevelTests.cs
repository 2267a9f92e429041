/*
 * Checks that a won level is saved and its reward paid exactly once when the game ends on one of
 * the windows that follow. Each case starts on the last sub-level, has PlayTo bring the game to
 * the chosen stop, and then kills or restarts it. The expected wallet is worked out from a
 * snapshot, the recorded transactions and the reward shown, and compared with what the next start
 * holds.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.LevelFlow;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Screens.LevelFlowRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

/// <summary>On the shipped levels, which a restart finds again.</summary>
public sealed class WonLevelTests
{
    /// <summary>
    /// The final comparison covers these types, and a recorded change of another type would throw
    /// at the dictionary lookup.
    /// </summary>
    private static readonly ItemType[] Currencies =
        [ItemType.Soft, ItemType.Hard, ItemType.Key, ItemType.Hammer, ItemType.GatchaKey];

    /// <summary>
    /// Names where the game is ended. Each value needs its own case in PlayTo, whose switch has no
    /// default and would let a new value through without waiting for its window.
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

    /// <summary>
    /// The level picks the window that follows: 1 brings the mode unlock in the standard mode, and
    /// 9, the end of the pack, brings the skin offer. The last value chooses between a kill and a
    /// restart.
    /// </summary>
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
        // Starting at 100 leaves no hard mode progress to earn in these cases, while the mode
        // unlock case starts at 0 and ends at 25.
        int unlock = mode == GameMode.HardMode || stop == Stop.SkinOffer ? 100 : 0;
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetHardmodeUnlock(unlock);
            Progress.SetCurrentGameMode(mode);
            Progress.SetPosition(mode, new(0, level, 2));
            // Three keys make Continue lead to the crates, and with none it leads to the offer.
            Owned.SetValue(ItemType.GatchaKey, stop == Stop.Crates ? 3 : 0);
        });
        // Taken after the setup and before the handler is attached, so the snapshot and the
        // recorded changes neither overlap nor leave a gap.
        var wallet = Currencies.ToDictionary(type => type, Amount);
        List<CurrencyTransaction> changes = [];
        Service<Inventory>().CurrencyValues.OnCurrencyTransaction += changes.Add;
        GameStarterBehaviour.LoadCurrentGameLevel();

        PlayTo(game, stop);
        // Has to be read now, as the object that holds the reward goes with the game that is about
        // to end.
        var reward = game.Find<GameplayUIBehaviour>().LevelReward!.Amounts;
        Assert.Equal((0, level, 2), Saved);
        // The reward is paid once Continue has been tapped, as for the crates and the offer. At
        // the other stops no reward transaction has happened yet, so the next start has to pay it.
        Assert.Equal(
            stop is Stop.Crates or Stop.Offer ? reward : [],
            changes.Where(IsReward).Select(change => new CurrencyValue(change.CurrencyType, change.AppendAmount)));
        (isKilled ? game.Kill() : game.Restart()).WaitForControl("Settings");

        // Reward transactions are left out here and the reward is added once below, so the
        // expected sum is the same whether it was paid before or after the end. A lost or doubled
        // payment then shows as a difference.
        foreach (var change in changes.Where(change => !IsReward(change)))
            wallet[change.CurrencyType] += change.AppendAmount;
        foreach (var (type, amount) in reward)
            wallet[type] += amount;
        // A win on level 1 moves on to (0, 2, 0), and one on level 9 to the first level of the
        // next pack.
        Assert.Equal(level == 9 ? (1, 0, 0) : (0, level + 1, 0), Saved);
        Assert.Equal(wallet, Currencies.ToDictionary(type => type, Amount));
        Assert.Equal(stop == Stop.ModeUnlock ? 25 : unlock, Progress.HardModeUnlock);
        // Both records must be cleared after the payment, or a later start could find the reward
        // still owed.
        Assert.Equal((null, null), (Progress.WonLevel, Progress.OwedLevelReward));

        static bool IsReward(CurrencyTransaction change) => change.Source == TransactionSource.level_reward;
    }

    private static void PlayTo(TestGame game, Stop stop)
    {
        // The Skip button is reached through a lost sub-level, so this stop alone begins with a
        // loss and gets its win from the watched ad.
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
                // The crates have their own scene, and the level window must have closed by then.
                Assert.Equal(
                    ("PostLevel", UserPlace.Gacha, false),
                    (game.Engine.Scenes.Active.Name, CurrentUserPlace.GetCurrentScene(), IsOpen<LevelDoneWindow>()));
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
