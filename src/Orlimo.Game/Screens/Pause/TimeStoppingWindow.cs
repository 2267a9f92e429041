using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Pause;

/// <summary>
/// A window that holds the level's timers and time while it is open. Whatever else holds them (a level load, a countdown,
/// the lesson) keeps its own hold, and slow motion that changes meanwhile is the scale that time comes back at. Over a level
/// its hold is the sub-level's, which gives it back when the sub-level goes.
/// </summary>
public abstract class TimeStoppingWindow : WindowBase
{
    [Inject] protected readonly ITimeKeeper _timeKeeper = null!;
    private TimeHold? _hold;
    private bool _hasResumed;

    public bool IsStoppingTime => _hold is { IsHeld: true };

    // Resuming waits neither for the fade nor for destruction, by when somebody else may have stopped time again. The hold
    // may have gone back already, with the sub-level that handed it out, but what else the window stopped is undone here.
    public override void Close()
    {
        if (_hold is not null && !_hasResumed)
        {
            _hasResumed = true;
            _hold.Release();
            OnResume();
        }

        base.Close();
    }

    protected override void OnDisable() => Close();

    protected void StopTime() => _hold ??= _timeKeeper.Pause(GetType().Name);

    /// <summary>Undoes whatever else the window has stopped.</summary>
    protected abstract void OnResume();
}
