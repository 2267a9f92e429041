/*
 * Wires a locked room's padlocks to the task that its RoomItem passes in, and its ad button to the
 * grant of a key. A counter takes the button's place during the cool-down. Initialize adds
 * listeners, so it is to run once for a room.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Monetisation.RewardButtons;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>A locked room: its padlocks, and a key for an ad.</summary>
public sealed class ClosedRoom : Component
{
    public const int KeysPerAd = 1;

    private RoomsController controller = null!;

    public required AdRewardReceiverButton KeyRewardAdCaller { get; init; }
    public required TimeCounter TimeCounter { get; init; }
    public required IReadOnlyList<Button> Padlocks { get; init; }

    public bool IsActive { get; private set; }

    public void Initialize(RoomItem roomItem, Action<SceneObject> padlockTask)
    {
        IsActive = true;
        controller = roomItem.RoomsController;
        Hooks.On(KeyRewardAdCaller.AddListener, KeyRewardAdCaller.RemoveListener, OnKeyRewardResult);
        controller.Injector.Inject(KeyRewardAdCaller);
        TimeCounter.Initialize(
            new KeyLastTimeReceiver(controller.PlayerData), roomItem.Data.KeysCooldownTime, UpdateCurrencyState);

        foreach (var (index, padlock) in Padlocks.Index())
        {
            // With 5 padlocks and 3 left, indexes 0 to 2 can be tapped, and 3 and 4 are hidden.
            if (index < roomItem.Data.CurrentLocksAmount)
                Hooks.On(h => padlock.OnClick += h, h => padlock.OnClick -= h, () => padlockTask(padlock.Object));
            else
                padlock.Object.SetActive(false);
        }

        // Sets the first state. It asks the counter, which must be initialised by then.
        UpdateCurrencyState();
    }

    public void UpdateCurrencyState()
    {
        // An ad is loaded ahead only when the counter is not in the button's place.
        if (!TimeCounter.StandInFor(KeyRewardAdCaller.Object))
            KeyRewardAdCaller.Preload();
    }

    private void OnKeyRewardResult(bool isEarned)
    {
        if (controller.PlayerData.TryGrantAdKeys(isEarned, KeysPerAd))
            controller.UpdateClosedRoomButtons();
    }
}
