/*
 * Presents one reward, picked by the ShowReward overload, and closes by itself when it has no way
 * to draw it. Otherwise ShowCurrency, ShowHat or ShowSkin turns on its content object and starts
 * the animation, and the latter two also store the item as equipped. The button leads to Close,
 * which raises onClose, and the reward queue listens to that to move on to its next reward.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Outfits;

namespace Pelk.Orlimo.Screens.Rewards;

/// <summary>Shows one reward. Showing a skin or a cap also equips it.</summary>
public sealed class RewardWindow : WindowBase
{
    [Inject] private readonly InventoryLocalData _inventoryLocalData = null!;

    private Routine? _effectSwitcher;

    public event Action? onClose;

    public required Button Button { get; init; }
    public required Label HeaderText { get; init; }
    public required ItemTypesSprites ItemTypesSprites { get; init; }

    /// <summary>The name of the reward; an amount of a bare item type has none.</summary>
    public Label? NameText { get; init; }

    public required SceneObject currencyContent { get; init; }
    public required Image CurrencyImage { get; init; }
    public required Label CurrencyText { get; init; }

    public required SceneObject hatContent { get; init; }
    public required Image HatImage { get; init; }

    public required SceneObject skinContent { get; init; }

    /// <summary>The popup's own character, placed to one side of where he ends up.</summary>
    public required RagdollReference RagdollReference { get; init; }

    /// <summary>Inactive; it plays when it is activated.</summary>
    public required SceneObject Confetti { get; init; }

    public float AnimationTime { get; init; } = 0.5f;
    public float ConfettiAnimationTime { get; init; } = 2;

    public void ShowReward(ItemData item)
    {
        HeaderText.Object.SetActive(item.HasHeader);
        NameText?.Text = item.PrettyName(Engine.Localizer);
        // Currency is tested before the item type. An item that is neither currency, cap nor skin
        // closes the window at once, which still raises onClose, so the queue does not stall on
        // it.
        if (item.IsCurrency)
            ShowCurrency(item.SpriteIcon, item.Amount);
        else if (item.ItemType == ItemType.Cap)
            ShowHat(item);
        else if (item.ItemType == ItemType.Skin)
            ShowSkin(item);
        else
            Close();
    }

    public void ShowReward(CustomRewardItem reward)
    {
        if (ItemTypesSprites.TryGetSprite(reward.ItemType, out var icon))
            ShowCurrency(icon, reward.Amount);
        else
            Close();
    }

    public void ShowReward(RewardComplect set)
    {
        NameText?.Text = $"{set.SkinData.PrettyName(Engine.Localizer)} + {set.HatData.PrettyName(Engine.Localizer)}";
        // ShowSkin equips only the skin, so the cap of the set is equipped here.
        Equip(ItemType.Cap, set.HatData);
        ShowSkin(set.SkinData);
    }

    public override void Close()
    {
        // Each onClose makes the queue take out another reward, so a second click during closing
        // must not raise it again.
        if (IsClosing)
            return;

        base.Close();
        onClose?.Invoke();
    }

    protected override void OnCreate() => Hooks.On(h => Button.OnClick += h, h => Button.OnClick -= h, Close);

    private void Equip(ItemType slot, ItemData item) => _inventoryLocalData.SetEquippedItemName(slot, item.NameKey);

    private void ShowCurrency(Sprite? icon, int amount)
    {
        currencyContent.SetActive(true);
        (CurrencyImage.Sprite, CurrencyText.Text) = (icon, $"+{amount}");
        // The amount grows after the icon, so the two together take twice AnimationTime, 1 second
        // by default.
        Tween.Sequence(this).Append(Grow(CurrencyImage)).Append(Grow(CurrencyText));
    }

    private void ShowHat(ItemData hat)
    {
        hatContent.SetActive(true);
        Equip(ItemType.Cap, hat);
        HatImage.Sprite = hat.SpriteIcon;
        Grow(HatImage);
    }

    private void ShowSkin(ItemData skin)
    {
        skinContent.SetActive(true);
        Equip(ItemType.Skin, skin);
        RagdollReference.animator?.Play(PuppetAnimator.Cheer);
        // Only X is replaced: from X = 3 the character slides to X = 0 and keeps his height.
        RagdollReference.MoveTo(RagdollReference.Object.LocalPosition with { X = 0 }, AnimationTime);

        // An earlier run would otherwise reach its last step and switch off the new confetti too
        // soon.
        _effectSwitcher?.Stop();
        _effectSwitcher = StartRoutine(ThrowConfetti());
    }

    private Tween Grow(Graphic graphic) => graphic.Scaled(0).ScaleTo(1, AnimationTime).Eased(Ease.OutBack);

    private IEnumerable<Wait> ThrowConfetti()
    {
        // Confetti plays on activation, so it is switched off first in case it is still active.
        Confetti.SetActive(false);
        Confetti.SetActive(true);
        yield return Wait.Seconds(ConfettiAnimationTime);
        Confetti.SetActive(false);
    }
}
