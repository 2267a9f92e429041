using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Pictures what a cross promotion pays.</summary>
public sealed class CrossPromoView : CrossPromoTarget
{
    public required ItemHolder ItemHolder { get; init; }
    public required Image SkinIcon { get; init; }
    public required Image HatIcon { get; init; }
    public required Image HardCurrencyIcon { get; init; }
    public required Label HardCountText { get; init; }

    protected override void UpdateState()
    {
        if (crossPromoData is null)
            return;

        ShowItem(HatIcon, crossPromoData.RewardHatId);
        ShowItem(SkinIcon, crossPromoData.RewardSkinId);
        HardCurrencyIcon.Enabled = HardCountText.Enabled = crossPromoData.RewardGems > 0;
        HardCountText.Text = $"+{crossPromoData.RewardGems}";
    }

    private void ShowItem(Image image, string? key)
    {
        var item = ItemHolder.GetItemDataByKey(key ?? "");
        (image.Enabled, image.Sprite) = (item is not null, item?.SpriteIcon);
    }
}
