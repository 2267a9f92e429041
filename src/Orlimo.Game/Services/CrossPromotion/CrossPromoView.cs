/*
 * Fills the icons and the gem count from the promotion each time one is set. ItemHolder turns the
 * reward keys into items, and a part that the promotion lacks is hidden.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Pictures what a cross promotion pays.</summary>
public sealed class CrossPromoView : CrossPromoTarget
{
    public required ItemHolder ItemHolder { get; init; }
    public required Image skinIcon { get; init; }
    public required Image hatIcon { get; init; }
    public required Image hardCurrencyIcon { get; init; }
    public required Label hardCountText { get; init; }

    protected override void UpdateState()
    {
        // After a removal the last pictures stay as they were; this control does not hide its
        // object.
        if (crossPromoData is null)
            return;

        ShowItem(hatIcon, crossPromoData.RewardHatId);
        ShowItem(skinIcon, crossPromoData.RewardSkinId);
        hardCurrencyIcon.Enabled = hardCountText.Enabled = crossPromoData.RewardGems > 0;
        hardCountText.Text = $"+{crossPromoData.RewardGems}";
    }

    private void ShowItem(Image image, string? key)
    {
        // An unknown or missing key gives no item, which disables the image and clears its sprite.
        var item = ItemHolder.GetItemDataByKey(key ?? "");
        (image.Enabled, image.Sprite) = (item is not null, item?.SpriteIcon);
    }
}
