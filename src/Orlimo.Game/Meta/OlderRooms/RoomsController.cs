/*
 * Matches each configured room with the view of the same type, overlays the player's saved locks
 * and decor counts on a clone of its settings, and gives the view the result. Until Initialize has
 * filled the list of views, the two button refreshes touch nothing. Reward sets take a separate
 * path: they wait in a queue, and collecting one equips its skin and cap and brings up the next.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Lays the saved progress over the configured rooms, and holds what their views share.</summary>
public sealed class RoomsController : Component, IInjectable
{
    [Inject] private readonly RoomSkinController _skinController = null!;
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly RoomSettings _roomSettings = null!;
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly PlayerData _playerData = null!;
    [Inject] private readonly ConcreteWindowManager _windowManager = null!;
    [Inject] private readonly RoomLocalData _roomRecord = null!;

    /// <summary>
    /// The head is the set now on show; it leaves only when collected, so a count above zero means
    /// the popup is taken.
    /// </summary>
    private readonly Queue<RoomType> _setsOnOffer = new();
    private List<RoomItem> _rooms = [];

    /// <summary>For the ad buttons.</summary>
    public Injector Injector { get; set; } = null!;

    public RoomSkinController SkinController => _skinController;
    public PlayerCurrencyValues Wallet => _inventory.CurrencyValues;
    public EventBus EventBus => _eventBus;
    public PlayerData PlayerData => _playerData;

    public void Initialize()
    {
        _rooms = Object.GetAllInChildren<RoomItem>();
        foreach (var entry in _roomSettings.rooms)
        {
            // First throws if a configured room has no view in the scene.
            var room = _rooms.First(view => view.RoomType == entry.RoomType);
            room.RoomsController = this;
            // Cloned because WithSavedProgress writes into the data it is given.
            room.Initialize(WithSavedProgress(entry.Clone()));
        }
    }

    public void UpdateClosedRoomButtons()
    {
        foreach (var room in _rooms.Where(room => room.ClosedRoom.IsActive))
            room.ClosedRoom.UpdateCurrencyState();
    }

    public void UpdateOpenedRoomButtons()
    {
        foreach (var room in _rooms.Where(room => room.OpenedRoom.IsActive))
            room.OpenedRoom.UpdateCurrencyState();
    }

    /// <summary>Shows the popup that gives a room's skin and cap. There is one popup, so several sets take turns.</summary>
    public void OfferRewardSet(RoomType roomType)
    {
        _setsOnOffer.Enqueue(roomType);
        // With Police on show, offering Barracks makes the count 2 and only queues it; collecting
        // Police then shows Barracks.
        if (_setsOnOffer.Count == 1)
            ShowOfferedSet();
    }

    private void ShowOfferedSet()
    {
        if (!_setsOnOffer.TryPeek(out var roomType))
            return;

        var (skin, hat) = (_skinController.GetSkin(roomType), _skinController.GetHat(roomType));
        _skinController.TryOn(skin, hat);
        _windowManager.Show<RoomSkinWindow>(WindowStage.MainStage)?.Offer(skin, hat, onCollected: () =>
        {
            _skinController.Equip(skin, hat);
            _setsOnOffer.Dequeue();
            ShowOfferedSet();
        });
    }

    private RoomData WithSavedProgress(RoomData data)
    {
        // Must come before the saved counts are laid over, since it passes on the configured
        // CurrentLocksAmount.
        _roomRecord.BoundRoom(
            data.RoomType, data.CurrentLocksAmount, data.DecorDatas.Select(decor => (decor.DecorType, decor.TotalLocksAmount)));
        // A negative result keeps the configured amount, while 0 is a real count and leaves the
        // room without locks.
        if (_playerData.GetRoomPadlocksRemains(data.RoomType) is >= 0 and var padlocks)
            data.CurrentLocksAmount = padlocks;
        foreach (var decor in data.DecorDatas)
            decor.CurrentLocksAmount = _playerData.GetRoomDecorHammersRemains(data.RoomType, decor.DecorType);
        return data;
    }
}
