/*
 * Starts a routine per killer that publishes his KillerShotStartEvent after his own delay, and one
 * countdown that publishes InitialTimerElapsedEvent. The countdown takes its length from the first
 * killer marked as initial, or else from the first in the list. The two run apart: shots wait on
 * Time.Seconds, while ShooterTimer falls by real frame time outside pauses.
 */
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Shooting;

/// <summary>Times each killer's first shot, and the countdown that ends in slow motion.</summary>
public sealed class KillersShotStartController : MonoGameplayController
{
    /// <summary>The real seconds left of the initial countdown.</summary>
    public float ShooterTimer { get; set; }

    protected override void OnStart()
    {
        var killers = _level.GetKillerShooters().ToList();
        killers.ForEach(killer => StartRoutine(FireWhenDue(killer)));
        var initialKiller = killers.Find(killer => killer.IsInitialKiller);
        if (initialKiller is null)
            Log.Warning("Where is at least one initial killer on scene? Get random killer to initializing ....");

        // With no killers the countdown never starts, so its event is not published either.
        if ((initialKiller ?? killers.FirstOrDefault()) is { } first)
            StartRoutine(CountDown(first.StartShootTime));
        else
            Log.Error("No killers on scene!");
    }

    private IEnumerable<Wait> FireWhenDue(CharacterKillerShooter killer)
    {
        yield return Time.Seconds(killer.StartShootTime);
        _eventBus.Publish(new KillerShotStartEvent(killer));
    }

    private IEnumerable<Wait> CountDown(float seconds)
    {
        ShooterTimer = seconds;
        yield return Time.WhilePaused();
        while (ShooterTimer > 0)
        {
            yield return Wait.Frame;
            if (!Time.IsPaused)
                ShooterTimer -= GameTime.RealDelta;
        }

        // The last step can overshoot: 0.01 less a frame of 0.016 leaves -0.006.
        ShooterTimer = 0;
        _eventBus.Publish(new InitialTimerElapsedEvent());
    }
}
