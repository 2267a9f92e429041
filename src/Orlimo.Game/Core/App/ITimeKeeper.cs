using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.App;

/// <summary>
/// Hands out holds on the game's time and sets its slow motion: the clock itself, or a sub-level on its behalf. The root
/// binds the clock as one, and a gameplay scene's injector its sub-level, so whatever a scope injects takes its time there.
/// </summary>
public interface ITimeKeeper : IInjectable
{
    /// <summary>Stops the level's timers and time, as a pause window or a level load does.</summary>
    TimeHold Pause(string holder);

    /// <summary>Stops only the pause-aware timers; the physics goes on.</summary>
    TimeHold HoldTimers(string holder);

    /// <summary>Stops only time; the real-time timers of the level go on.</summary>
    TimeHold Freeze(string holder);

    void SetSlowMotion(float timeScale);

    /// <summary>Set while any hold stops the level's timers.</summary>
    bool IsPaused { get; }

    /// <summary>Game time, which slow motion stretches, counted only over the frames in which the level's timers run.</summary>
    Wait Seconds(float seconds);

    /// <summary>Real time, counted only over the frames in which the level's timers run.</summary>
    Wait RealSeconds(float seconds);

    /// <summary>Goes on at once while the level's timers run, and otherwise as soon as they do again.</summary>
    Wait WhilePaused();
}
