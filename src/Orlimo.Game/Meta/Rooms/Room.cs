using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>One room: locked at first, then open for repairs, and in the end a source of rewards.</summary>
public sealed class Room : Component
{
    private Hook? _repairs;

    public delegate void RepairHandler(Decor decor);

    public required RoomType Type { get; init; }
    public required RoomParams Parameters { get; init; }
    public required RoomStateUpdater StateUpdater { get; init; }
    public required RoomDecorations RoomDecorations { get; init; }
    public required RoomItemsDropper RoomItemsDropper { get; init; }
    public required ProgressBarUI ProgressBar { get; init; }

    public RoomSharedData SharedData { get; private set; } = null!;
    public bool Initialized { get; private set; }
    public bool IsRepaired => RoomDecorations.IsRepaired;

    public async Task Initialize(RoomSharedData sharedData)
    {
        Initialized = false;
        SharedData = sharedData;
        if (!sharedData.RoomLocalData.TryGetRepairData(Type, out var repairData))
            return;

        Parameters.RepairData = sharedData.RepairData = repairData;
        await StateUpdater.InitializeAsync(Parameters);

        RoomDecorations.Initialize(sharedData);
        if (IsRepaired)
            EnterRewardState();
        else
            _repairs = new Hooks(this).On(RoomDecorations, nameof(RoomDecorations.OnRepairEventHandler), OnRepair);

        RoomItemsDropper.SetRoomSharedData(sharedData);
        foreach (var padlock in Parameters.Padlocks)
            padlock.Initialize(this, sharedData.InventoryLocalData);
        ProgressBar.SetValue(RoomDecorations.GetProgress());
        Initialized = true;
    }

    /// <summary>Takes off a padlock that has been paid for.</summary>
    public void Unlock(Padlock padlock)
    {
        padlock.Object.Destroy();
        Parameters.Padlocks.Remove(padlock);
        Parameters.RepairData.SetPadlocksCount(Parameters.RepairData.PadlocksCount - 1);

        // Saved before any wait, so that quitting cannot take the key and leave the padlock.
        SharedData.RoomLocalData.Save();
        OpenIfUnlockedAsync().Forget();
    }

    private async Task OpenIfUnlockedAsync()
    {
        await StateUpdater.UpdateStateAsync();
        if (Parameters.OpenState.IsMainActive)
            SharedData.EventBus.Publish(new RoomUnlockEvent((int)Type));
    }

    private void OnRepair(Decor decor)
    {
        ProgressBar.SetValue(RoomDecorations.GetProgress());
        if (!IsRepaired)
            return;

        _repairs?.End();
        EnterRewardState();
        GrantRewardSet(SharedData.RoomData.RewardComplect);
        SharedData.EventBus.Publish(new UnlockDecorEvent((int)SharedData.RoomData.Type, (int)decor.Type, isComplete: true));
    }

    // A room that was finished in the older room scene gets its flag here too: the badges go by it.
    private void EnterRewardState()
    {
        StateUpdater.TrySetState<RewardRoomState>();
        if (Parameters.RepairData.IsRewardState)
            return;

        Parameters.RepairData.IsRewardState = true;
        SharedData.RoomLocalData.Save();
    }

    private void GrantRewardSet(RewardComplect set)
    {
        SharedData.Inventory.AddItem(set.SkinData, TransactionSource.room, ItemType.None);
        SharedData.Inventory.AddItem(set.HatData, TransactionSource.room, ItemType.None);
        SharedData.RewardQueue.EnqueueReward(set);
    }
}
