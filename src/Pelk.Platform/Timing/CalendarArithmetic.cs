namespace Pelk.Platform.Timing;

/// <summary>
/// Moves a date by a span and stops at the first or last moment the calendar holds, where the framework's own addition throws:
/// a clock set to the last day of the calendar must still open a window whose wait ends tomorrow.
/// </summary>
public static class CalendarArithmetic
{
    public static DateTime AddClamped(this DateTime time, TimeSpan span)
    {
        long ticks = span.Ticks switch
        {
            > 0 when span.Ticks > DateTime.MaxValue.Ticks - time.Ticks => DateTime.MaxValue.Ticks,
            < 0 when span.Ticks < DateTime.MinValue.Ticks - time.Ticks => DateTime.MinValue.Ticks,
            _ => time.Ticks + span.Ticks,
        };
        return new DateTime(ticks, time.Kind);
    }
}
