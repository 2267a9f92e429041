/*
 * Checks two rules of the level's end without playing a level: which levels bring hard mode
 * nearer, and what the bonus scale pays.
 */
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Screens.LevelEnd;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class LevelEndRuleTests
{
    [Theory]
    [InlineData(3, 2, new[] { 3, 5, 7, 9 })]
    [InlineData(3, 0, new[] { 3 })]
    [InlineData(1, 4, new[] { 1, 5, 9 })]
    public void HardModeComesNearerOnItsFirstLevelAndThenOnceAnInterval(int first, int interval, int[] levels)
    {
        var balance = new HardModeBalanceConfig
        {
            HardModeUnlockFirstLevel = first,
            HardModeUnlockInterval = interval,
            HardModeInitialProgress = 25,
            HardModeAdditionProgress = 10,
            HardModeAdMultiplier = 3,
        };

        // First 3 and interval 2 give 3, 5, 7 and 9 of the first ten levels; interval 0 means the
        // first level alone.
        Assert.Equal(levels, Enumerable.Range(1, 10).Where(balance.IsUnlockLevel));
    }

    [Theory]
    [InlineData(-0.1f, 5)]
    [InlineData(0.2f, 5)]
    [InlineData(0.3f, 3)]
    [InlineData(-0.9f, 2)]
    [InlineData(1.3f, 2)]
    public void TheBonusScalePaysTheZoneThatItsCursorIsIn(float cursor, int multiplier)
    {
        using var game = TestGame.Empty();
        var scale = new BonusScale
        {
            MovingCurve = _ => cursor,
            BonusZoneValues = [new(0.2f, 5), new(0.5f, 3), new(1, 2.9f)],
            Coursor = new SceneObject("Cursor"),
            StopButton = new SceneObject("Stop").With(new Button()).Require<Button>(),
        };
        game.Show(new SceneObject("Scale").Sized(400, 40).With(scale));
        game.Step();

        Assert.Equal(multiplier, scale.BonusMultiplier);
        Assert.Equal(cursor * 400 * 0.9f / 2, scale.Coursor.LocalPosition.X, 3);
    }
}
