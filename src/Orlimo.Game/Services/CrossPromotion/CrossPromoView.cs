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
        if (CrossPromoData is null)
            return;

        ShowItem(HatIcon, CrossPromoData.RewardHatId);
        ShowItem(SkinIcon, CrossPromoData.RewardSkinId);
        HardCurrencyIcon.Enabled = HardCountText.Enabled = CrossPromoData.RewardGems > 0;
        HardCountText.Text = $"+{CrossPromoData.RewardGems}";
    }

    private void ShowItem(Image image, string? key)
    {
        var item = ItemHolder.GetItemDataByKey(key ?? "");
        (image.Enabled, image.Sprite) = (item is not null, item?.SpriteIcon);
    }
}
