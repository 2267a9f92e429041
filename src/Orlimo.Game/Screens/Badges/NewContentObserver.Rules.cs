/*
 * Decides when markers are set and removed. Initialize hooks the inventory, roulette, room and
 * scene events, loads the progress and then tries to mark what is free to take. That marking waits
 * until the fifth level is passed, so each arrival in the main menu tries again until it has
 * happened once. Item events set and clear markers per item, while a used spin, hammer or key
 * clears the common ones. The hard-mode marker is set in the main menu and goes when a level of
 * that mode starts.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Screens.Badges;

// When markers are set and cleared. What is free to take is marked once a run, so a badge that was dealt with does not nag.
public sealed partial class NewContentObserver
{
    private const int FifthLevelIndex = 4;

    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly PlayerData _playerData = null!;
    [Inject] private readonly GameProgress _progress = null!;

    [Inject] private readonly InventoryLocalData _inventoryLocalData = null!;
    [Inject] private readonly RouletteLocalData _rouletteLocalData = null!;
    [Inject] private readonly RoomLocalData _roomLocalData = null!;
    [Inject] private readonly WardrobeLocalData _wardrobeLocalData = null!;
    [Inject] private readonly LevelProgressLocalData _levelProgressLocalData = null!;

    private readonly List<RoomRewardWrapper> rewardWrappers = [];
    private bool _hasMarkedFreeContent;
    private Hook? _levelStarts;

    private GameModeData.GameMode CurrentMode => _progress.GameProgressData.CurrentGameModeType;

    /// <summary>
    /// Meant to be called once: a second call would append another set of room wrappers.
    /// </summary>
    public void Initialize()
    {
        Hooks.On(h => _inventory.OnItemAdded += h, h => _inventory.OnItemAdded -= h, OnItemAdded);
        Hooks.On(h => _inventory.OnItemRemoved += h, h => _inventory.OnItemRemoved -= h, OnItemRemoved);
        Hooks.On(
            h => _inventoryLocalData.OnEquippedItemChanged += h, h => _inventoryLocalData.OnEquippedItemChanged -= h, ClearItem);
        Hooks.On(h => _rouletteLocalData.OnUpdateFreeSpin += h, h => _rouletteLocalData.OnUpdateFreeSpin -= h, OnFreeSpinUsed);
        Hooks.On(h => _roomLocalData.OnUpdateLastHammer += h, h => _roomLocalData.OnUpdateLastHammer -= h, OnHammerTaken);
        Hooks.On(h => _roomLocalData.OnUpdateLastKey += h, h => _roomLocalData.OnUpdateLastKey -= h, OnKeyTaken);
        // Rooms without repair data are left out by Rooms and so get no wrapper.
        rewardWrappers.AddRange(Rooms().Select(room => new RoomRewardWrapper(room.Type, room.Repair, this)));
        rewardWrappers.ForEach(wrapper => wrapper.Subscribe(Hooks));
        Hooks.On(h => Engine.Scenes.ActiveSceneChanged += h, h => Engine.Scenes.ActiveSceneChanged -= h, OnActiveSceneChanged);

        // Comes before the marking, whose level check reads the current mode from the progress
        // data.
        _progress.Load();
        FollowLevelStarts(!_newContentLocalData.IsHardmodeDiscovered);
        MarkFreeContentOnce();
    }

    /// <summary>
    /// Asks about the current game mode, so the answer can change when the mode does.
    /// </summary>
    public bool FifthLevelPassed() => _levelProgressLocalData.IsAbsoluteGameLevelComplete(CurrentMode, FifthLevelIndex);

    private IEnumerable<(RoomType Type, RoomLocalData.RepairData Repair)> Rooms()
    {
        foreach (var room in Enum.GetValues<RoomType>())
        {
            if (_roomLocalData.TryGetRepairData(room, out var repair))
                yield return (room, repair);
        }
    }

    private void MarkFreeContentOnce()
    {
        if (_hasMarkedFreeContent || !FifthLevelPassed())
            return;

        MarkRooms();
        if (_wardrobeLocalData.IsAvailable(ItemType.Skin))
            AddCommonContent(MarkerType.FreeSkin);
        if (_wardrobeLocalData.IsAvailable(ItemType.Cap))
            AddCommonContent(MarkerType.FreeHat);
        if (_playerData.IsFreeSpinAvailable())
            AddCommonContent(MarkerType.FreeSpin);
        // Set only once the level check has passed, so earlier calls leave the next one free to
        // try. Whatever becomes available after this is not marked here.
        _hasMarkedFreeContent = true;
    }

    private void MarkRooms()
    {
        // Rooms is lazy and would query the repair data anew on each pass below, so its result is
        // kept in a list.
        var rooms = Rooms().ToList();
        foreach (var room in rooms.Where(room => room.Repair.RewardAvailability))
        {
            AddCommonContent(MarkerType.RoomFarm);
            AddRoomContent(MarkerType.RoomCrystal, room.Type);
        }

        int padlocked = rooms.Count(room => room.Repair.PadlocksCount > 0);
        // A hammer needs at least one room without padlocks and one outside the reward state. With
        // one of three rooms padlocked, 1 < 3 passes; with all three, 3 < 3 fails and only the key
        // can be marked. With no rooms, neither is.
        if (padlocked < rooms.Count && rooms.Exists(room => !room.Repair.IsRewardState) && _roomLocalData.HammerAvailability)
            MarkRoomResource(MarkerType.FreeHammer);
        if (padlocked > 0 && _roomLocalData.KeyAvailability)
            MarkRoomResource(MarkerType.FreeKey);
    }

    private void MarkRoomResource(MarkerType resource)
    {
        AddCommonContent(MarkerType.RoomFarm);
        AddCommonContent(resource);
    }

    /// <summary>
    /// RoomFarm is shared by hammer, key and rewards, so taking either resource removes it,
    /// whichever of them set it.
    /// </summary>
    private void ClearRoomResource(MarkerType resource)
    {
        RemoveCommonContent(MarkerType.RoomFarm);
        RemoveCommonContent(resource);
    }

    private void OnHammerTaken() => ClearRoomResource(MarkerType.FreeHammer);

    private void OnKeyTaken() => ClearRoomResource(MarkerType.FreeKey);

    private void OnFreeSpinUsed() => RemoveCommonContent(MarkerType.FreeSpin);

    private void OnItemAdded(ItemData item, TransactionSource source, ItemType spentType)
    {
        if (item.IsCustomization)
            AddCustomContent(MarkerType.CustomSkin, item.NameKey);
    }

    private void OnItemRemoved(ItemData item, TransactionSource source) => ClearItem(item.ItemType, item.NameKey);

    /// <summary>
    /// Also hooked to the change of equipped item, so putting on a skin or cap clears its marker
    /// just as losing it does.
    /// </summary>
    private void ClearItem(ItemType type, string key)
    {
        if (type is ItemType.Skin or ItemType.Cap)
            RemoveCustomContent(MarkerType.CustomSkin, key);
    }

    private void OnActiveSceneChanged(Scene scene)
    {
        if (scene.Name != GameHelper.SceneTypeMap.GetSceneName(GameHelper.SceneType.MainMenu))
            return;

        // Repeated on each arrival in the menu until the discovered flag is set, which happens at
        // the first hard-mode level start.
        if (_progress.HardModeUnlocked && !_newContentLocalData.IsHardmodeDiscovered)
            AddCommonContent(MarkerType.HardMode);
        MarkFreeContentOnce();
    }

    private void OnLevelStart(LevelStartEvent start)
    {
        if (CurrentMode != GameModeData.GameMode.HardMode)
            return;

        _newContentLocalData.IsHardmodeDiscovered = true;
        RemoveCommonContent(MarkerType.HardMode);
        FollowLevelStarts(false);
    }

    // Only until the first level of hard mode starts.
    private void FollowLevelStarts(bool isFollowing)
    {
        // The pattern is evaluated before the comparison, and a null hook counts as not following.
        // Asking for the state it is already in therefore does nothing, which prevents a second
        // hook.
        if (isFollowing == _levelStarts is { IsHooked: true })
            return;

        if (isFollowing)
            _levelStarts = Hooks.Listen<LevelStartEvent>(_eventBus, OnLevelStart);
        else
            _levelStarts?.End();
    }
}
