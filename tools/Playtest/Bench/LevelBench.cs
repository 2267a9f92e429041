using System.Diagnostics;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>Measures sub-levels without a window, each played with its stored throws.</summary>
internal static class LevelBench
{
    private const int EarlyLoads = 20;
    private const int LateLoads = 200;
    private const int PlaysOfEach = 3;
    private const int PlaysOfTheBusiest = 30;

    /// <summary>Must come first: whatever other measurements leave on the heap would make its growth look smaller.</summary>
    public static Figure HeapGrowth(List<ListedLevel> levels)
    {
        using var game = Prepare(levels[0]);
        double early = HeapAfter(0, EarlyLoads), late = HeapAfter(EarlyLoads, LateLoads);
        string what = $"Heap growth from {EarlyLoads} to {LateLoads} level loads";
        return new(what, (late / early - 1) * 100, 10, "%", $"{early:0.00} to {late:0.00} MB");

        // Both counts end on the same sub-level, so that the heaps hold the same scene.
        double HeapAfter(int from, int to)
        {
            for (int load = from + 1; load <= to; load++)
                game.StartLevel(levels[load == to ? 0 : load % levels.Count].Name).PlaySubLevel(game.CurrentLevel.Throws);
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }

    public static IEnumerable<Figure> Frames(List<ListedLevel> levels)
    {
        var survey = levels.ConvertAll(level => Play(level, PlaysOfEach));
        var (busiest, frames, physics, speed) = Play(survey.MaxBy(plays => plays.SlowFrame)!.Level, PlaysOfTheBusiest);
        string name = busiest.Name;
        double slowest = frames.Percentile(99, frame => frame.Milliseconds);
        yield return new("Busiest level: frame, 99th percentile", slowest, 2, "ms", name);
        yield return new("Busiest level: physics layer over library", physics.Layer / physics.Library, 2, "x", name);
        yield return new("Busiest level: speed without a window", speed, 50, "x", "loads included") { IsMoreBetter = true };

        var (bytes, where) = survey.Max(plays => (plays.Frames.Percentile(90, frame => frame.Bytes), plays.Level.Name));
        yield return new("Worst level: 9 frames in 10 allocate at most", bytes, 1024, "B", $"{where}, of {levels.Count}");
    }

    /// <summary>
    /// The sub-level with the most moving bodies: a ragdoll counts as its limbs, a loose prop as one. Chosen from the levels'
    /// files, so that it is the same in every run.
    /// </summary>
    public static ListedLevel Busiest(List<ListedLevel> levels)
    {
        const int LimbsOfARagdoll = 11;
        using var reader = new HeadlessGame(new HeadlessOptions { StartsEmpty = true });
        return levels.MaxBy(level =>
        {
            var file = LevelFile.Read(level.Name);
            int ragdolls = 1 + file.Vips.Length + file.Killers.Length;
            return ragdolls * LimbsOfARagdoll + file.Crates.Length + file.Boulders.Length + file.Barrels.Length + file.Planks.Length;
        })!;
    }

    private static Plays Play(ListedLevel level, int times)
    {
        using var game = Prepare(level);
        var (frames, watch, began) = (new List<FrameCost>(), Stopwatch.StartNew(), game.Engine.Time.RealElapsed);
        for (int i = 0; i < times; i++)
        {
            var throws = game.StartLevel(level.Name).CurrentLevel.Throws;
            frames.AddRange(game.Measure(() => game.PlaySubLevel(throws)));
        }

        return new(level, frames, game.Physics, (game.Engine.Time.RealElapsed - began) / watch.Elapsed.TotalSeconds);
    }

    private static MeteredGame Prepare(ListedLevel level)
    {
        var game = new MeteredGame(ProvingGround.Options);
        level.Prepare(game);
        return game;
    }

    private sealed record Plays(ListedLevel Level, List<FrameCost> Frames, PhysicsCost Physics, double Speed)
    {
        /// <summary>One with a physics step even in slow motion, and too common to be a hiccup of the system.</summary>
        public double SlowFrame => Frames.Percentile(90, frame => frame.Milliseconds);
    }
}
