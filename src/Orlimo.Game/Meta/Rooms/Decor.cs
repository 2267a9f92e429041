/*
 * Tracks the hammers applied to one piece of decor and shows either its repair view or its
 * finished view. Initialize takes the saved count and the configured total; after that each click
 * on the repair button goes through PlayerData, and the new count is drawn and reported through
 * OnRepair.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>A piece of furniture that is repaired a hammer at a time.</summary>
public sealed class Decor : Component
{
    private RoomSharedData sharedData = null!;

    public required DecorType Type { get; init; }
    public required SceneObject completeContainer { get; init; }
    public required SceneObject repairContainer { get; init; }
    public required Button repairButton { get; init; }
    public required Label remainsText { get; init; }
    public required ProgressBarUI progressBarUI { get; init; }

    public Room.RepairHandler? OnRepair { get; set; }
    public int CurrentCount { get; private set; }
    public int MaxCount { get; private set; }
    public bool IsRepaired => CurrentCount >= MaxCount;

    public void Initialize(DecorData decorData, RoomSharedData sharedData)
    {
        this.sharedData = sharedData;
        // A piece with no saved count starts at zero.
        CurrentCount = sharedData.RepairData.TryGetHammersCount(Type, out int applied) ? applied : 0;
        MaxCount = decorData.HammersRemainsCount;
        Hooks.On(h => repairButton.OnClick += h, h => repairButton.OnClick -= h, Repair);
        UpdateState();
    }

    public bool CanRepair() => sharedData.Wallet.GetCurrencyValueByType(ItemType.Hammer) > 0;

    public void Repair()
    {
        if (IsRepaired || !CanRepair())
            return;

        // The count comes back from PlayerData instead of being raised here, and a refusal leaves
        // the view as it was.
        if (!sharedData.PlayerData.TryApplyHammer(sharedData.RoomType, Type, MaxCount, out int applied))
            return;

        CurrentCount = applied;
        UpdateState();
    }

    private void UpdateState()
    {
        completeContainer.SetActive(IsRepaired);
        repairContainer.SetActive(!IsRepaired);
        if (!IsRepaired)
        {
            remainsText.Text = $"{CurrentCount} / {MaxCount}";
            // Two hammers of five give "2 / 5" and 0.4. A total of zero counts as repaired, so it
            // never reaches this division.
            progressBarUI.SetValue((float)CurrentCount / MaxCount);
        }

        // Silent during Initialize, because RoomDecorations sets the handler only afterwards.
        OnRepair?.Invoke(this);
    }
}
