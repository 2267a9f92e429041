using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Meta.Shop;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Shop;

/// <summary>What the pages of items and of chests have in common.</summary>
internal static class ShopPieces
{
    public const float TagY = -88;

    private const float CellWidth = 160;
    private const float CellHeight = 260;
    private const float WayOutY = -360;

    /// <summary>The root of a page, with the page's ad receiver and the canvas group that the page locks as it leaves.</summary>
    public static T Page<T>(string name, T page, params IEnumerable<ISceneNode> children) where T : ShopContentBase =>
        Layer(name, children).With(new CanvasGroup(), page.AdRewardReceiver).Add(page);

    public static Button NoThanks() => TextButton("NoThanks", "shop_no_thanks").At(0, WayOutY);

    public static Button Continue() => PrimaryButton("Continue", "shop_continue").At(0, WayOutY).Inactive();

    /// <summary>A card that is a button as a whole.</summary>
    public static Button Cell(string name, params IEnumerable<ISceneNode> content) =>
        TapArea(name, Card(CellWidth, CellHeight, Theme.Navy), Flourishes.Glow(170, Color.White.WithAlpha(0.7f)).At(0, 44))
            .Sized(CellWidth, CellHeight).Containing(content);

    /// <summary>The head of a cell, over the picture, where the cell's view writes the item's name.</summary>
    public static Label ItemName() => Literal("", 21, CellWidth - 22).At(0, CellHeight / 2 - 21);

    /// <summary>The foot of a cell, which says what it takes.</summary>
    public static SceneObject Tag(Color color, params IEnumerable<ISceneNode> content) =>
        Card(CellWidth - 20, 58, color).At(0, TagY).Containing(Node("Face", content).At(0, 3));

    /// <summary>The tag of a cell that takes an ad, with the parts that are switched during the wait for one.</summary>
    public static (SceneObject Tag, SceneObject Offer, SceneObject Waiting, Label Seconds) AdTag(string textKey)
    {
        var offer = Node("Offer", Icon("ui/ad", 36).At(-42, 0), Text(textKey, 23, 80).At(20, 0));
        var seconds = Literal("", 17, 28);
        var waiting = Node("Waiting", AdButtons.Spinner(46), seconds).Inactive();
        return (Tag(Theme.Yellow, offer, waiting).Inactive(), offer, waiting, seconds);
    }
}
