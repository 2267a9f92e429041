namespace Pelk.Platform.Timing;

/// <summary>The calendar clock of the current run.</summary>
public static class Clock
{
    public static DateTime UtcNow => Engine.Current.Clock.GetUtcNow().UtcDateTime;

    public static long UnixSeconds => Engine.Current.Clock.GetUtcNow().ToUnixTimeSeconds();
}
