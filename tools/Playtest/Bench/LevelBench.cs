using System.Diagnostics;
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
        return new($"Heap growth from {EarlyLoads} to {LateLoads} level loads", (late / early - 1) * 100, 10, "%", $"{early:0.00} to {late:0.00} MB");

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
        var busiest = Play(survey.MaxBy(plays => plays.Frames.Percentile(90, frame => frame.Milliseconds))!.Level, PlaysOfTheBusiest);
        string name = busiest.Level.Name;
        yield return new("Busiest level: frame, 99th percentile", busiest.Frames.Percentile(99, frame => frame.Milliseconds), 2, "ms", name);
        yield return new("Busiest level: physics layer over library", busiest.Physics.Layer / busiest.Physics.Library, 2, "x", name);
        yield return new("Busiest level: speed without a window", busiest.Speed, 50, "x", $"{name}, loads included") { IsMoreBetter = true };

        var (bytes, where) = survey.Max(plays => (plays.Frames.Percentile(50, frame => frame.Bytes), plays.Level.Name));
        yield return new("Worst level: median frame allocates", bytes, 1024, "B", $"{where}, the physics library included");
    }

    private static Plays Play(ListedLevel level, int times)
    {
        using var game = Prepare(level);
        var physics = game.Engine.Physics.Cost = new PhysicsCost();
        var (frames, watch, began) = (new List<FrameCost>(), Stopwatch.StartNew(), game.Engine.Time.RealElapsed);
        for (int i = 0; i < times; i++)
        {
            var throws = game.StartLevel(level.Name).CurrentLevel.Throws;
            frames.AddRange(game.Measure(() => game.PlaySubLevel(throws)));
        }

        return new(level, frames, physics, (game.Engine.Time.RealElapsed - began) / watch.Elapsed.TotalSeconds);
    }

    private static MeteredGame Prepare(ListedLevel level)
    {
        var game = new MeteredGame(ProvingGround.Options);
        level.Prepare(game);
        return game;
    }

    private sealed record Plays(ListedLevel Level, List<FrameCost> Frames, PhysicsCost Physics, double Speed);
}
