namespace Pelk.Orlimo.Core.App;

/// <summary>
/// The game's one pause flag, read and written through the run's <see cref="GameClock"/>. Writing it takes or gives back a
/// hold of its own on the level's timers, so it never clears a pause that another holder has taken.
/// </summary>
public static class GamePause
{
    private static readonly RunLocal<GameClock> RunClock = new(static () => new GameClock(Engine.Current.Time));
    private static readonly RunLocal<TimeHold?> FlagHold = new();

    public static GameClock Clock => RunClock.Value;

    public static bool IsGamePaused
    {
        get => Clock.IsPaused;
        set
        {
            if (value == FlagHold.Value is { IsHeld: true })
                return;

            if (value)
                FlagHold.Value = Clock.HoldTimers(nameof(IsGamePaused));
            else
                FlagHold.Value!.Release();
        }
    }
}
