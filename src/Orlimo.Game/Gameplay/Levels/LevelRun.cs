using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>
/// One sub-level, from the moment its scene comes to the moment it goes: what has happened in it, its one move to ended,
/// and the time that its own parts hold. The level starter makes it and binds it in the gameplay scene's injector. When the
/// scene goes it gives back every hold it handed out, and its slow motion, so that nothing of a sub-level can stop the next.
/// </summary>
public sealed class LevelRun(GameClock clock, Injector services) : IInjectable, ITimeKeeper
{
    private readonly List<TimeHold> _holds = [];
    private bool _isSlowingTime;

    /// <summary>The gameplay scene's injector, in which this is bound.</summary>
    public Injector Services => services;

    public LevelResult Result { get; private set; }

    /// <summary>The one record of the sub-level, which every <see cref="LevelEndEvent"/> of it carries.</summary>
    public LevelEndEvent.LevelResultInfo Info { get; } = new();

    public GatchaKeyStatus KeyStatus => Info.GatchaKeyStatus;

    /// <summary>Set once, when the sub-level's outcome is announced.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>Set when the sub-level's scenes have gone; from then on it holds nothing.</summary>
    public bool IsOver { get; private set; }

    /// <summary>
    /// The points that its last ended attempt added to the running score; empty before it ends, and again once a restart has
    /// taken them back.
    /// </summary>
    public int? Score { get; set; }

    /// <summary>Set when the sub-level was its level's last and was won, which lets the offer follow it.</summary>
    public bool IsLevelFinished { get; set; }

    /// <summary>The wait after a win, with the VIP-saved overlay, before the next sub-level loads.</summary>
    public Routine? WinDelay { get; set; }

    /// <summary>False when every one of the flags was already set.</summary>
    public bool Add(LevelResult flags)
    {
        if (Result.HasFlag(flags))
            return false;

        Result |= flags;
        return true;
    }

    public void DropKey() => Info.GatchaKeyStatus = GatchaKeyStatus.Dropped;

    /// <summary>The sub-level's only move to ended: true for the one caller that makes it.</summary>
    public bool TryEnd()
    {
        if (IsEnded)
            return false;

        IsEnded = true;
        return true;
    }

    public bool IsPaused => clock.IsPaused;

    public Wait Seconds(float seconds) => clock.Seconds(seconds);

    public Wait RealSeconds(float seconds) => clock.RealSeconds(seconds);

    public Wait WhilePaused() => clock.WhilePaused();

    public TimeHold Pause(string holder) => Keep(clock.Pause(holder));

    public TimeHold HoldTimers(string holder) => Keep(clock.HoldTimers(holder));

    public TimeHold Freeze(string holder) => Keep(clock.Freeze(holder));

    public void SetSlowMotion(float timeScale)
    {
        if (IsOver)
            return;

        _isSlowingTime = !GameClock.IsSameScale(timeScale, 1);
        clock.SetSlowMotion(timeScale);
    }

    /// <summary>Gives back the time the sub-level held. Its scene calls it as it goes; a second call does nothing.</summary>
    public void Close()
    {
        if (IsOver)
            return;

        IsOver = true;
        foreach (var hold in _holds.ToArray())
            hold.Release();
        _holds.Clear();
        if (_isSlowingTime)
            clock.SetSlowMotion(1);
        _isSlowingTime = false;
    }

    // A part that outlives its sub-level gets a hold that is already given back.
    private TimeHold Keep(TimeHold hold)
    {
        if (IsOver)
        {
            hold.Release();
            return hold;
        }

        _holds.RemoveAll(static kept => !kept.IsHeld);
        _holds.Add(hold);
        return hold;
    }
}
