namespace Pelk.Orlimo.Core.App;

/// <summary>
/// The game's one pause flag. Whoever sets it also stops the time scale; the level's real-time timers obey the flag.
/// </summary>
public static class GamePause
{
    private static readonly RunLocal<bool> Flag = new();

    public static bool IsGamePaused
    {
        get => Flag.Value;
        set => Flag.Value = value;
    }
}
