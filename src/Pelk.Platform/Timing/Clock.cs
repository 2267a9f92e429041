namespace Pelk.Platform.Timing;

/// <summary>The calendar clock of the current run.</summary>
public static class Clock
{
#pragma warning disable PK0001 // a run-wide helper serves whichever run is this thread's
    public static DateTime UtcNow => Engine.Current.Clock.GetUtcNow().UtcDateTime;

    public static long UnixSeconds => Engine.Current.Clock.GetUtcNow().ToUnixTimeSeconds();
#pragma warning restore PK0001
}
