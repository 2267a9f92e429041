/*
 * Chooses the closed or the opened part by the padlocks left, and moves from one to the other when
 * the last is removed. A tap on a padlock goes from ClosedRoom to RemoveLockAndUpdateState, where
 * the player data decides. RoomsController must be set before Initialize, since both parts read it
 * from here.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>The view of one room, which shows its closed part until the last padlock is off.</summary>
public sealed class RoomItem : Component
{
    [Inject] private readonly SoundPlayer _soundPlayer = null!;

    private int _currentLocksAmount;

    public event Action<SceneObject>? OnPadlockRemoved;

    public required RoomType RoomType { get; init; }
    public required ClosedRoom ClosedRoom { get; init; }
    public required OpenedRoom OpenedRoom { get; init; }
    public required RoomProgressBar ProgressBar { get; init; }

    public RoomsController RoomsController { get; set; } = null!;
    public RoomData Data { get; private set; } = null!;
    public bool isLocked => _currentLocksAmount > 0;

    public void Initialize(RoomData data)
    {
        Data = data;
        _currentLocksAmount = data.CurrentLocksAmount;
        ProgressBar.SetRoom(RoomType);
        ProgressBar.SetProgress(0);
        if (isLocked)
            ShowClosedPart();
        else
            ShowOpenedPart();
    }

    private void ShowClosedPart()
    {
        OpenedRoom.Object.SetActive(false);
        ClosedRoom.Object.SetActive(true);
        ClosedRoom.Initialize(this, padlockTask: RemoveLockAndUpdateState);
    }

    private void ShowOpenedPart()
    {
        ClosedRoom.Object.SetActive(false);
        OpenedRoom.Object.SetActive(true);
        // Reached at the start or with the last padlock, not both, so the part's sums and
        // listeners are not doubled.
        OpenedRoom.Initialize(this);
    }

    private void RemoveLockAndUpdateState(SceneObject padlock)
    {
        if (!RoomsController.PlayerData.TryOpenPadlock(RoomType, out int padlocksLeft))
            return;

        padlock.SetActive(false);
        // From 2 to 1 the room stays closed; from 1 to 0 isLocked turns false and it opens.
        _currentLocksAmount = padlocksLeft;
        _soundPlayer.PlaySoundByKey(GameHelper.SoundNames.PADLOCK_OPEN);
        // Raised while the closed part is still on show.
        OnPadlockRemoved?.Invoke(padlock);
        if (!isLocked)
            ShowOpenedPart();
    }
}
