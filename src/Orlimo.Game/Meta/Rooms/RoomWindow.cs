/*
 * Opens the menu of rooms: when it starts, it passes its injected services and scope to
 * RoomsCreator, waits for the finished views and lets RoomsScroller move to the right page. Taking
 * focus also records the room menu as the user's current place.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Menus;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The menu of rooms to unlock and repair, one to a page.</summary>
public sealed class RoomWindow : MenuWindow
{
    [Inject] private readonly RewardQueue _rewardQueue = null!;
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly PlayerData _playerData = null!;
    [Inject] private readonly RoomLocalData _roomRecord = null!;
    [Inject] private readonly InventoryLocalData _inventoryRecord = null!;
    [Inject] private readonly Injector _scope = null!;

    public required RoomsCreator RoomsCreator { get; init; }
    public required RoomsScroller RoomsScroller { get; init; }

    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Room);
    }

    protected override MenuHeaderState GetHeaderState() => new RoomWindowHeaderState(this);

    /// <summary>
    /// Building goes on over several frames, so the window has started before its rooms are ready.
    /// </summary>
    protected override void OnStart() => BuildRoomsAsync().Forget();

    private async Task BuildRoomsAsync()
    {
        var rooms = await RoomsCreator.Initialize(_scope, new RoomsCreator.Services(
            _roomRecord, _inventoryRecord, _inventory, _playerData, _rewardQueue, _eventBus));
        // Scrolling waits for the whole list, as the scroller works on the created rooms together
        // with the saved record.
        RoomsScroller.ScrollToOpenedRoom(rooms, _roomRecord);
    }
}
