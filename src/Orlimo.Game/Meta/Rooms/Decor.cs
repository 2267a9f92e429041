using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>A piece of furniture that is repaired a hammer at a time.</summary>
public sealed class Decor : Component
{
    private RoomSharedData _sharedData = null!;

    public required DecorType Type { get; init; }
    public required SceneObject CompleteContainer { get; init; }
    public required SceneObject RepairContainer { get; init; }
    public required Button RepairButton { get; init; }
    public required Label RemainsText { get; init; }
    public required ProgressBarUI ProgressBarUI { get; init; }

    public Room.RepairHandler? OnRepair { get; set; }
    public int CurrentCount { get; private set; }
    public int MaxCount { get; private set; }
    public bool IsRepaired => CurrentCount >= MaxCount;

    public void Initialize(DecorData decorData, RoomSharedData sharedData)
    {
        _sharedData = sharedData;
        CurrentCount = sharedData.RepairData.TryGetHammersCount(Type, out int applied) ? applied : 0;
        MaxCount = decorData.HammersRemainsCount;
        RepairButton.OnClick += Repair;
        UpdateState();
    }

    public bool CanRepair() => _sharedData.Wallet.GetCurrencyValueByType(ItemType.Hammer) > 0;

    public void Repair()
    {
        if (IsRepaired || !CanRepair())
            return;

        if (!_sharedData.PlayerData.TryApplyHammer(_sharedData.RoomType, Type, MaxCount, out int applied))
            return;

        CurrentCount = applied;
        UpdateState();
    }

    private void UpdateState()
    {
        CompleteContainer.SetActive(IsRepaired);
        RepairContainer.SetActive(!IsRepaired);
        if (!IsRepaired)
        {
            RemainsText.Text = $"{CurrentCount} / {MaxCount}";
            ProgressBarUI.SetValue((float)CurrentCount / MaxCount);
        }

        OnRepair?.Invoke(this);
    }
}
