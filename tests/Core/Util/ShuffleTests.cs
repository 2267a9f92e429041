/*
 * Tests two shuffles by the orders they can reach, and the level cycle by the sequence it plays
 * across a restart.
 */
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Tests.Core;

public sealed class ShuffleTests
{
    [Fact]
    public void TheCyclicShuffleOnlyRotatesThreeWhileTheUniformOneReachesEveryOrder()
    {
        using var game = TestGame.Empty();

        // Both reachable orders move every letter; abc and the three swaps never appear.
        Assert.Equal(["bca", "cab"], OrdersReachedBy(ArrayUtilities.Shuffle));
        Assert.Equal(6, OrdersReachedBy(letters => letters.Shuffle()).Count);
    }

    [Fact]
    public void TheLevelCycleResumesAfterARestartAndThenLeavesOutTheFirstLevels()
    {
        string[] levels = ["a", "b", "c", "d", "e", "f"];
        using var game = TestGame.Empty();
        new LevelCycle(levels, game.Engine.Preferences).MoveNext();
        game.Restart();

        var cycle = new LevelCycle(levels, game.Engine.Preferences);
        string played = "";
        for (int i = 0; i < 8; i++, cycle.MoveNext())
            played += cycle.Current;

        // One step was taken before the restart, so play resumes at b. Five levels finish the
        // first pass, then d and e follow in either order, then f.
        Assert.Matches("^bcdef(de|ed)f$", played);
    }

    private static SortedSet<string> OrdersReachedBy(Action<IList<char>> shuffle)
    {
        SortedSet<string> orders = [];
        // With six equally likely orders, 200 rounds make missing one practically impossible.
        for (int i = 0; i < 200; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            shuffle(letters);
            orders.Add(new string(letters));
        }

        return orders;
    }
}
