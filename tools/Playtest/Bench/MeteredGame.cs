using System.Diagnostics;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>The time that a frame took by the wall clock, and what its thread allocated outside the physics library.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>A game that can say what each of its frames cost, leaving out the work of whoever plays it.</summary>
internal sealed class MeteredGame(HeadlessOptions options) : HeadlessGame(options)
{
    private List<FrameCost>? _frames;
    private Action<Engine>? _draw;

    public PhysicsCost Physics { get; } = new();

    private long Allocated => GC.GetAllocatedBytesForCurrentThread() - Physics.LibraryBytes;

    /// <param name="play">Steps the game.</param>
    /// <param name="draw">Ends each frame, and counts towards it.</param>
    public List<FrameCost> Measure(Action play, Action<Engine>? draw = null)
    {
        List<FrameCost> frames = [];
        (_frames, _draw) = (frames, draw);
        play();
        (_frames, _draw) = (null, null);
        return frames;
    }

    protected override void Tick(Engine engine)
    {
        engine.Physics.Cost = Physics;
        long allocated = Allocated;
        long began = Stopwatch.GetTimestamp();
        base.Tick(engine);
        _draw?.Invoke(engine);
        _frames?.Add(new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, Allocated - allocated));
    }
}

internal static class FrameCostExtensions
{
    public static double Percentile(this List<FrameCost> frames, int percent, Func<FrameCost, double> measure) =>
        frames.Select(measure).Order().ElementAt((frames.Count * percent + 99) / 100 - 1);
}
