using System.Collections.Concurrent;

namespace Pelk.Orlimo.Playtest;

/// <summary>Runs games side by side, each on a thread of its own, which leaves the thread pool to their file writers.</summary>
internal static class Cores
{
    public static void Run(int threads, Action work) =>
        Task.WhenAll(Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning)))
            .GetAwaiter().GetResult();

    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> map, int? cores = null)
    {
        var results = new TResult[items.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, items.Count));
        Run(Math.Min(cores ?? Environment.ProcessorCount, items.Count), () =>
        {
            while (waiting.TryDequeue(out int i))
                results[i] = map(items[i]);
        });
        return results;
    }
}
