/*
 * Takes a room from its first hammer to its recurring reward, with the bar's IsFull as the switch
 * between the two. Initialize adds up the decor's hammers, wires the buttons and, if the bar is
 * already full, goes straight to the reward. Otherwise HummerLock calls UpdateProgress after each
 * accepted hammer, until the last one makes the same switch. Hammers from ads and purchases go to
 * the player data and count for the room only once they are tapped in. Initialize adds to sums and
 * listeners, so it must run once.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Monetisation.RewardButtons;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>An unlocked room: its decor, the ways to get hammers and, once it is repaired, its rewards.</summary>
public sealed class OpenedRoom : Component
{
    public const int HammersPerAd = 3;
    public const int HammersPerPurchase = 5;

    /// <summary>A wallet must hold more than this: exactly the price is not enough.</summary>
    public static readonly CurrencyValue PurchasePrice = new(ItemType.Hard, 35);

    private RoomItem roomItem = null!;
    /// <summary>
    /// Summed over all the room's decor, so that one fraction drives the bar.
    /// </summary>
    private int _currentHummerSum;
    private int _totalHummerSum;

    public required SceneObject Interior { get; init; }
    public required AdRewardReceiverButton HammerRewardAdCaller { get; init; }
    public required TimeCounter TimeCounter { get; init; }
    public required Button GetHummerForHardButton { get; init; }
    public required FinalRewardButton FinalRewardButton { get; init; }
    public required TimeCounter FinalCounterButton { get; init; }

    /// <summary>Raised when the room is found repaired, and when it becomes so.</summary>
    public event Action? OnRepaired;

    /// <summary>Open, and still in need of hammers.</summary>
    public bool IsActive { get; private set; }

    private RoomsController controller => roomItem.RoomsController;
    private RoomData Data => roomItem.Data;

    public void Initialize(RoomItem roomItem)
    {
        IsActive = true;
        this.roomItem = roomItem;
        InitializeDecor();
        InitializeButtons();
        // Hides the final button, so it must run before SetFinalRewardButtonState shows it.
        UpdateCurrencyState();
        if (!roomItem.ProgressBar.IsFull)
            return;

        SetFinalRewardButtonState();
        // Lets the counter take the button's place while the reward is cooling down.
        UpdateFinalRewardButton();

        // Only the popup's button gives the set, and the player may have quit on it.
        if (!controller.SkinController.OwnsSetOf(Data.RoomType))
            OfferRewardSet();
    }

    public void UpdateCurrencyState()
    {
        FinalRewardButton.Object.SetActive(false);
        if (!TimeCounter.StandInFor(HammerRewardAdCaller.Object))
            HammerRewardAdCaller.Preload();
    }

    /// <summary>Counts one more hammer.</summary>
    public void UpdateProgress()
    {
        // With pieces of 3 and 4 hammers the total is 7, and the step from 6 to 7 fills the bar.
        _currentHummerSum = Math.Min(_totalHummerSum, _currentHummerSum + 1);
        ShowProgress();
        if (!roomItem.ProgressBar.IsFull)
            return;

        SetFinalRewardButtonState();
        OfferRewardSet();
        // Published only on the finishing hammer; Initialize does not repeat it for a room found
        // repaired.
        controller.EventBus.Publish(new UnlockDecorEvent((int)Data.RoomType, decorId: 0, isComplete: true));
    }

    private void InitializeDecor()
    {
        var decorItems = Interior.GetAllInChildren<DecorItem>();
        foreach (var entry in Data.DecorDatas)
        {
            // Matched by type, so the order in the interior is free, but First throws when a piece
            // is missing there.
            decorItems.First(item => item.DecorType == entry.DecorType).Initialize(roomItem, entry);

            // A save from before a piece was made cheaper can hold more hammers than it needs.
            _currentHummerSum += Math.Min(entry.CurrentLocksAmount, entry.TotalLocksAmount);
            _totalHummerSum += entry.TotalLocksAmount;
        }

        ShowProgress();
    }

    private void InitializeButtons()
    {
        Hooks.On(h => GetHummerForHardButton.OnClick += h, h => GetHummerForHardButton.OnClick -= h, HummerForHardTask);
        Hooks.On(HammerRewardAdCaller.AddListener, HammerRewardAdCaller.RemoveListener, OnHammerRewardResult);
        controller.Injector.Inject(HammerRewardAdCaller);
        TimeCounter.Initialize(new HummerLastTimeReceiver(controller.PlayerData), Data.HummersCooldownTime, UpdateCurrencyState);
        var lastReward = new FinalRewardLastTimeReceiver(controller.PlayerData, Data.RoomType);
        FinalCounterButton.Initialize(lastReward, Data.FinalCooldownTime, UpdateFinalRewardButton);
    }

    private void ShowProgress() => roomItem.ProgressBar.SetProgress((float)_currentHummerSum / _totalHummerSum);

    private void OfferRewardSet()
    {
        roomItem.ProgressBar.SetIcon(controller.SkinController.GetSkin(Data.RoomType).SpriteIcon);
        controller.OfferRewardSet(Data.RoomType);
    }

    private void OnHammerRewardResult(bool isEarned)
    {
        // The buttons are refreshed only when the player data grants the hammers.
        if (controller.PlayerData.TryGrantAdHammers(isEarned, HammersPerAd))
            controller.UpdateOpenedRoomButtons();
    }

    /// <summary>
    /// With 35 in the wallet nothing is bought; 36 is enough.
    /// </summary>
    private void HummerForHardTask() =>
        controller.PlayerData.TryBuyHammers(PurchasePrice, HammersPerPurchase, needsMoreThanPrice: true);

    private void SetFinalRewardButtonState()
    {
        IsActive = false;
        HammerRewardAdCaller.Object.SetActive(false);
        TimeCounter.Object.SetActive(false);
        GetHummerForHardButton.Object.SetActive(false);
        FinalRewardButton.Object.SetActive(true);
        // Adds a click handler, so this method may run only once: either Initialize finds the bar
        // full or the last hammer fills it.
        FinalRewardButton.Initialize(Data.RewardHardValue, CollectFinalReward);
        // Can be raised inside Initialize, so a listener that needs it must be attached before
        // that.
        OnRepaired?.Invoke();
    }

    private void CollectFinalReward()
    {
        controller.PlayerData.CollectFinalReward(Data.RoomType, new CurrencyValue(ItemType.Hard, Data.RewardHardValue));
        // After the collection, so that the counter judges the cool-down by the reward just taken.
        UpdateFinalRewardButton();
    }

    private void UpdateFinalRewardButton() => FinalCounterButton.StandInFor(FinalRewardButton.Object);
}
