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
    [Inject] private readonly RewardQueue rewardQueue = null!;
    [Inject] private readonly Inventory inventory = null!;
    [Inject] private readonly EventBus eventBus = null!;
    [Inject] private readonly PlayerData _playerData = null!;

    public required RoomsCreator RoomsCreator { get; init; }
    public required RoomsScroller RoomsScroller { get; init; }

    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Room);
    }

    protected override MenuHeaderState GetHeaderState() => new RoomWindowHeaderState(this);

    protected override void OnStart() => BuildRoomsAsync().Forget();

    private async Task BuildRoomsAsync() =>
        RoomsScroller.ScrollToOpenedRoom(await RoomsCreator.Initialize(eventBus, rewardQueue, inventory, _playerData));
}
