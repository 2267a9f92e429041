using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Gameplay.Events;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>When the killers fire: from their start times in game time, in bursts that a pause holds up.</summary>
public sealed class ShootingTests
{
    private const double Frame = HeadlessGame.FrameSeconds + 1e-4;

    [Theory]
    [InlineData(0, new[] { 0.5, 0.5 })]
    [InlineData(0.5f, new[] { 1, 0.5 })]
    public void EachKillerStartsAtItsOwnTimeAndABurstKeepsItsSpacingThroughAPause(float pause, double[] gaps)
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_burst");
        List<double> starts = [], shots = [];
        Bus.Subscribe<KillerShotStartEvent>(_ => starts.Add(game.Engine.Time.Elapsed));
        Bus.Subscribe<ShooterShootEvent>(_ => shots.Add(game.Engine.Time.RealElapsed));

        // The bodyguard stays frozen, so slow motion lasts: the burst's 0.1 s of game time apart are half a second.
        game.WaitUntil(() => shots.Count == 2, seconds: 20);
        var hold = GamePause.Clock.HoldTimers("test");
        game.Run(pause);
        hold.Release();
        game.PlaySubLevel([]);

        // The pistol's start time is 0.5 and the burst's 3, both in game time.
        Assert.Equal(2, starts.Count);
        Assert.InRange(starts[1] - starts[0], 2.5 - Frame, 2.5 + Frame);
        Assert.Equal(4, shots.Count);
        var burst = shots[1..];
        Assert.All(gaps.Select((gap, i) => (Wanted: gap, Seen: burst[i + 1] - burst[i])),
            gap => Assert.InRange(gap.Seen, gap.Wanted - Frame, gap.Wanted + Frame));
    }
}
