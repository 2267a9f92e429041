/*
 * Plays sub-levels and times the referee's verdict against the bullets, falls and blasts that lead
 * to it. The tests collect events from the bus, let the game run or publish events by hand, and
 * compare the end event with the referee's flags and its record of each character. Times are
 * measured on the real elapsed clock with a margin of 0.05 seconds. Flags describe the sub-level
 * as a whole, while the record keeps one state for each character.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>When the referee judges a sub-level, and how often it says so.</summary>
public sealed class RefereeTests
{
    // A hop that ends slow motion and keeps the bodyguard out of every line of fire.
    private static readonly Throw[] Hop = [new(0.1f, 90, 0.2f)];

    /// <summary>
    /// Each case gives the level, the throws, how many bullets must be gone at the verdict, and
    /// whether it is won. Null throws stand for the first throw stored with the level itself.
    /// </summary>
    public static TheoryData<string, Throw[]?, int, bool> EveryKiller => new()
    {
        // The burst comes long after the first shot has gone.
        { "city_lab_burst", Hop, 4, true },

        // The first killer is dealt with, and the second one's shot is still to come.
        { "coast_9_2", null, 2, false },
        { "coast_9_3", null, 2, false },
    };

    [Theory]
    [MemberData(nameof(EveryKiller))]
    public void TheSubLevelIsJudgedOnlyWhenTheBulletsOfEveryKillerAreGone(
        string level, Throw[]? throws, int bullets, bool isWon)
    {
        using var game = TestGame.AtMainMenu().StartLevel(level);
        var gone = Published<BulletDestroyEvent>();
        // Starts at -1, so that a verdict that never comes cannot be taken for one given before
        // any bullet was gone.
        int goneAtTheEnd = -1;
        // The count is taken at the moment of the verdict. Counted after play, it would include
        // bullets that were still flying when the referee decided.
        Bus.Subscribe<LevelEndEvent>(_ => goneAtTheEnd = gone.Count);

        var end = game.PlaySubLevel(throws ?? game.CurrentLevel.Throws[..1])!;

        Assert.Equal((bullets, isWon), (goneAtTheEnd, end.success));
    }

    /// <summary>
    /// Each bullet that goes overwrites the time, so what remains is that of the last one. The wait
    /// from there to the end is 1.5 seconds in the walls lab and 2 in the block and crate labs.
    /// </summary>
    [Theory]
    [InlineData("city_lab_walls", 1.5f)]
    [InlineData("city_lab_block", 2)]
    [InlineData("city_lab_crate", 2)]
    public void TheSafetyTimeAfterTheLastBulletDependsOnWhetherWhatItHitMayMove(string level, float seconds)
    {
        using var game = TestGame.AtMainMenu().StartLevel(level);
        double lastGone = 0;
        Bus.Subscribe<BulletDestroyEvent>(_ => lastGone = GameTime.RealElapsed);

        Assert.NotNull(game.PlaySubLevel([]));
        Assert.InRange(GameTime.RealElapsed - lastGone, seconds - 0.05, seconds + 0.05);
    }

    /// <summary>
    /// Without a pause the end comes 0.8 seconds after the fall. A hold of 0.5 taken after 0.1
    /// seconds moves it to 0.1 + 0.5 + 0.7 = 1.3. With a hold of 2 seconds it comes at 0.1 + 2 =
    /// 2.1, as soon as the hold is released.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(0.5f, 1.3f)]
    [InlineData(2, 2.1f)]
    public void ALateDecisionEndsTheSubLevelOnceAfterTheEndDelayThatAPauseStops(float pause, float seconds)
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_walls");
        var (gone, ends, subLevelEnds) =
            (Published<BulletDestroyEvent>(), Published<LevelEndEvent>(), Published<SubLevelEndEvent>());
        // Waiting for both bullets makes the fall the late event, which is why the verdict carries
        // the flag for spent ammunition as well.
        game.WaitUntil(() => gone.Count == 2);
        double fell = GameTime.RealElapsed;

        Bus.Publish(new RagdollFallEvent(game.Find<LevelContext>().VipRagdoll!));
        game.Run(0.1f);
        var hold = pause > 0 ? GamePause.Clock.HoldTimers("test") : null;
        game.Run(pause);
        Assert.Empty(ends);
        hold?.Release();
        game.WaitUntil(() => ends.Count > 0);
        double ended = GameTime.RealElapsed;
        game.Run(2);

        Assert.InRange(ended - fell, seconds - 0.05, seconds + 0.05);
        Assert.Equal((1, 1, false), (ends.Count, subLevelEnds.Count, ends[0].success));
        Assert.Equal(LevelResult.VipFell | LevelResult.ShooterAmmoOut, ends[0].result);

        // The verdict is final: what happens afterwards is in neither the flags nor the record.
        var (level, referee) = (game.Find<LevelContext>(), game.Find<GameplayBehaviour>());
        // After the verdict the VIP is spiked and the bodyguard falls. The VIP must stay recorded
        // as fallen and the bodyguard as unhurt, and two more seconds must not change the flags.
        Bus.Publish(new RagdollSpikeEvent(level.VipRagdoll!));
        Bus.Publish(new RagdollFallEvent(level.PlayerRagdoll));
        game.Run(2);
        Assert.Equal(ends[0].result, referee.LevelResult);
        Assert.Equal((BodyStatus.None, BodyStatus.Fell), (referee.LevelResultInfo.playerStatus, ends[0].info!.vips.Values.Single()));
    }

    /// <summary>
    /// The first blast catches both VIPs, the second a VIP again together with the bodyguard, the
    /// third the bodyguard again. Only the second adds a flag, and being caught twice leaves a
    /// character's record as it was.
    /// </summary>
    [Fact]
    public void EachBlastAddsWhomItCaughtToTheFlagsAndToEachOnesRecordOnce()
    {
        using var game = TestGame.AtMainMenu().StartLevel("coast_3_1");
        var (level, referee) = (game.Find<LevelContext>(), game.Find<GameplayBehaviour>());
        var vips = level.GetCharactersForType(RagdollType.VIP).ToArray();
        var bodyguard = level.PlayerRagdoll;
        List<LevelResult> flags = [];
        // The flags are read straight after publishing, with no step between, so the referee has
        // to take in a blast within the event itself.
        void Blast(params RagdollBehaviour[] caught)
        {
            Bus.Publish(new RagdollExplodeEvent(caught));
            flags.Add(referee.LevelResult);
        }

        Blast(vips[0], vips[1]);
        Blast(vips[0], bodyguard);
        Blast(bodyguard);

        const LevelResult Both = LevelResult.VipExploded | LevelResult.PlayerExploded;
        Assert.Equal([LevelResult.VipExploded, Both, Both], flags);
        var record = referee.LevelResultInfo;
        Assert.Equal(
            [BodyStatus.Exploded, BodyStatus.Exploded, BodyStatus.Exploded],
            [record.playerStatus, record.vips[vips[0].Id], record.vips[vips[1].Id]]);
    }
}
