using System.Collections.Concurrent;

namespace Pelk.Orlimo.Playtest;

/// <summary>Runs games side by side, each on a thread of its own, which leaves the thread pool to their file writers.</summary>
internal static class Cores
{
    public static void Run(int threads, Action work) =>
        Task.WhenAll(Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning)))
            .GetAwaiter().GetResult();

    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> map, int? cores = null) =>
        Map(items, () => (IDisposable?)null, (_, item) => map(item), cores);

    /// <summary>Each thread hires a worker of its own, hands it item after item, and disposes it at the end.</summary>
    public static TResult[] Map<TWorker, T, TResult>(
        IReadOnlyList<T> items, Func<TWorker> hire, Func<TWorker, T, TResult> map, int? cores = null)
        where TWorker : IDisposable?
    {
        var results = new TResult[items.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, items.Count));
        Run(Math.Min(cores ?? Environment.ProcessorCount, items.Count), () =>
        {
            using var worker = hire();
            while (waiting.TryDequeue(out int i))
                results[i] = map(worker, items[i]);
        });
        return results;
    }
}
