/*
 * Writes a currency's icon and amount into whichever parts the cell has; a missing image or label
 * is skipped. UpdateValueItem writes at once, while UpdateValueItemAfterIncreaseReward leaves the
 * old number up until its animation calls ChangeText.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Screens.Items;

/// <summary>One currency's icon and an amount.</summary>
public sealed class PlayerValueItemUI : Component
{
    /// <summary>
    /// Holds the amount for ChangeText, which takes no argument. A second reward before the
    /// callback replaces it; UpdateValueItem does not touch it.
    /// </summary>
    private int _cachedAmount;

    public ItemType ValueType { get; set; }
    public Image? ImgIcon { get; init; }
    public Label? AmountText { get; init; }
    public AnimationActivator? AnimationOnValuesUpdate { get; init; }

    public void UpdateValueItem(Sprite? sprite, int amount)
    {
        ImgIcon?.Sprite = sprite;
        AmountText?.Text = amount.ToString();
    }

    public void UpdateValueItem(Sprite? sprite, CurrencyValue value)
    {
        ValueType = value.CurrencyType;
        UpdateValueItem(sprite, value.Amount);
    }

    /// <summary>The amount changes when the animation calls back, or at once without one.</summary>
    public void UpdateValueItemAfterIncreaseReward(int amount)
    {
        _cachedAmount = amount;
        if (AnimationOnValuesUpdate is null)
            ChangeText();
        else
            AnimationOnValuesUpdate.ToggleWithAction(true, ChangeText);
    }

    public void ChangeText() => AmountText?.Text = _cachedAmount.ToString();
}
