/*
 * Passes each tap to the player data, which decides whether a hammer is used and gives back the
 * piece's new count. The lock then tells its DecorItem, redraws itself, advances the room's bar
 * and raises OnHammered, in that order. A refused tap changes nothing here.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Takes the hammers for one piece of decor, a tap at a time.</summary>
public sealed class HummerLock : Component
{
    [Inject] private readonly SoundPlayer _soundPlayer = null!;

    private RoomItem _roomItem = null!;
    private Action lockTask = null!;
    private DecorType _decorType;
    private int _totalLocksAmount;
    private int _currentLocksAmount;

    public event Action? OnHammered;

    public required Graphic Foreground { get; init; }
    public required Label Label { get; init; }

    public bool isLocked => _currentLocksAmount < _totalLocksAmount;

    public void Initialize(RoomItem roomItem, DecorData entry, Action lockTask)
    {
        (_roomItem, this.lockTask, _decorType) = (roomItem, lockTask, entry.DecorType);
        (_currentLocksAmount, _totalLocksAmount) = (entry.CurrentLocksAmount, entry.TotalLocksAmount);
        ShowProgress();
    }

    public void Tap()
    {
        var playerData = _roomItem.RoomsController.PlayerData;
        if (!playerData.TryApplyHammer(_roomItem.RoomType, _decorType, _totalLocksAmount, out int applied))
            return;

        _soundPlayer.PlaySoundByKey(GameHelper.SoundNames.HAMMERLOCK_OPEN);
        // Must precede lockTask, whose DecorItem handler reads isLocked to see whether the piece
        // is finished.
        _currentLocksAmount = applied;
        lockTask();
        ShowProgress();
        // After lockTask, so that the piece's own unlock event goes out before the one for the
        // whole room.
        _roomItem.OpenedRoom.UpdateProgress();
        OnHammered?.Invoke();
    }

    private void ShowProgress()
    {
        // The cast keeps 2 of 5 at 0.4 instead of 0. A piece with a total of 0 does not get here,
        // as DecorItem unlocks it at once.
        Foreground.FillAmount = (float)_currentLocksAmount / _totalLocksAmount;
        Label.Text = $"{_currentLocksAmount}/{_totalLocksAmount}";
    }
}
