namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>How every countdown shown to the player is written.</summary>
public static class Countdown
{
    public const float TickSeconds = 1;

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string Format(TimeSpan remaining) => remaining.ToString(@"hh\:mm\:ss");
}
