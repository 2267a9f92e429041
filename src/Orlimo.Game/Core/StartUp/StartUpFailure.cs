namespace Pelk.Orlimo.Core.StartUp;

/// <summary>
/// Ends a run whose start cannot go on, with one line that says why: a game left on its splash would seem to load for good.
/// </summary>
internal static class StartUpFailure
{
    public static void Stop(Engine engine, string reason)
    {
        Log.Error(reason);
        engine.Stop(reason);
    }

    public static void Stop(Engine engine, Exception exception) =>
        Stop(engine, $"The game cannot start: {exception.GetType().Name}: {exception.Message}");

    /// <summary>Runs start-up steps as a routine of their owner, and stops the run if an exception ends them.</summary>
    public static void Run(Component owner, Engine engine, IEnumerable<Wait> steps)
    {
        var routine = owner.StartRoutine(steps);
        owner.StartRoutine(StopIfFailed(routine, engine));
    }

    private static IEnumerable<Wait> StopIfFailed(Routine routine, Engine engine)
    {
        yield return Wait.For(routine);
        if (routine.Failure is { } failure)
            Stop(engine, failure);
    }
}
