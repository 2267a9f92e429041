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
    public required RoomParams parameters { get; init; }
    public required RoomStateUpdater stateUpdater { get; init; }
    public required RoomDecorations RoomDecorations { get; init; }
    public required RoomItemsDropper roomItemsDropper { get; init; }
    public required ProgressBarUI progressBar { get; init; }

    public RoomSharedData SharedData { get; private set; } = null!;
    public bool Initialized { get; private set; }
    public bool IsRepaired => RoomDecorations.IsRepaired;

    public async Task Initialize(RoomSharedData sharedData)
    {
        Initialized = false;
        SharedData = sharedData;
        if (!sharedData.roomLocalData.TryGetRepairData(Type, out var repairData))
            return;

        var entry = sharedData.roomData;
        sharedData.roomLocalData.BoundRoom(
            Type, entry.InitialPadlocksCount, entry.DecorDatas.Select(decor => (decor.Type, decor.HammersRemainsCount)));
        parameters.RepairData = sharedData.RepairData = repairData;
        sharedData.RoomType = Type;
        await stateUpdater.InitializeAsync(parameters);

        RoomDecorations.Initialize(sharedData);
        if (IsRepaired)
            EnterRewardState();
        else
            _repairs = new Hooks(this).On<RepairHandler>(
                h => RoomDecorations.OnRepairEventHandler += h, h => RoomDecorations.OnRepairEventHandler -= h, OnRepair);

        roomItemsDropper.SetRoomSharedData(sharedData);
        foreach (var padlock in parameters.Padlocks)
            padlock.Initialize(this, sharedData.inventoryLocalData);
        progressBar.SetValue(RoomDecorations.GetProgress());
        Initialized = true;
    }

    /// <summary>Takes off a padlock that has been paid for, and whose removal has been saved.</summary>
    public void Unlock(Padlock padlock)
    {
        padlock.Object.Destroy();
        parameters.Padlocks.Remove(padlock);
        OpenIfUnlockedAsync().Forget();
    }

    private async Task OpenIfUnlockedAsync()
    {
        await stateUpdater.UpdateStateAsync();
        if (parameters.openState.IsMainActive)
            SharedData.eventBus.Publish(new RoomUnlockEvent((int)Type));
    }

    private void OnRepair(Decor decor)
    {
        progressBar.SetValue(RoomDecorations.GetProgress());
        if (!IsRepaired)
            return;

        _repairs?.End();

        // The set before the flag: a room whose decor is all repaired enters its reward state when it opens again anyway.
        GrantRewardSet(SharedData.roomData.RewardComplect);
        EnterRewardState();
        SharedData.eventBus.Publish(new UnlockDecorEvent((int)SharedData.roomData.Type, (int)decor.Type, isComplete: true));
    }

    // A room that was finished in the older room scene gets its flag here too: the badges go by it.
    private void EnterRewardState()
    {
        stateUpdater.TrySetState<RewardRoomState>();
        if (parameters.RepairData.IsRewardState)
            return;

        parameters.RepairData.IsRewardState = true;
        SharedData.roomLocalData.Save();
    }

    private void GrantRewardSet(RewardComplect set)
    {
        SharedData.inventory.AddItem(set.SkinData, TransactionSource.room, ItemType.None);
        SharedData.inventory.AddItem(set.HatData, TransactionSource.room, ItemType.None);
        SharedData.rewardQueue.EnqueueReward(set);
    }
}
