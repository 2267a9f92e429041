using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>Waits that count only the frames in which the game is not paused.</summary>
public static class LevelWait
{
    /// <summary>In game time, which slow motion stretches.</summary>
    public static Wait Seconds(float seconds) => Wait.For(Count(seconds, static () => GameTime.Delta));

    public static Wait RealSeconds(float seconds) => Wait.For(Count(seconds, static () => GameTime.RealDelta));

    /// <summary>Goes on at once when the game is running.</summary>
    public static Wait WhilePaused() => Wait.For(UntilRunning());

    private static IEnumerable<Wait> Count(float seconds, Func<float> frameTime)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return Wait.Frame;
            if (!GamePause.IsGamePaused)
                elapsed += frameTime();
        }
    }

    private static IEnumerable<Wait> UntilRunning()
    {
        while (GamePause.IsGamePaused)
            yield return Wait.Frame;
    }
}
