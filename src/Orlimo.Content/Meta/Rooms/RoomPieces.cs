using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Monetisation.RewardButtons;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Rooms;

/// <summary>What the pages of the room window and of the older room scene are both made of.</summary>
internal static class RoomPieces
{
    public const float PageHeight = Screen.Height - Theme.HeaderHeight - Theme.BannerHeight;
    public const float ActionsY = -296;
    public const float PairOffset = 130;
    public const float PictureY = 36;

    private const float ActionWidth = 244;
    private const float ActionHeight = 74;
    private const float WideActionWidth = 380;
    private const float PadlockPitch = 80;
    private const float PictureWidth = 500;
    private const float PictureHeight = 540;
    private const float FooterY = -372;

    /// <summary>The part of the screen between the header and the banner.</summary>
    public static SceneObject Viewport(SceneObject content) =>
        Node("Pages", content).Sized(Screen.Width, PageHeight).At(0, (Theme.BannerHeight - Theme.HeaderHeight) / 2)
            .With(new RectMask());

    public static Panel Backdrop() => Frames.Backdrop(Theme.Purple.Tint(0.2f), Theme.Navy);

    /// <summary>One room's page: the plate above, the interior, and the children over them.</summary>
    public static SceneObject Page(RoomType type, SceneObject plate, params IEnumerable<ISceneNode> children) => Node($"{type}",
    [
        plate.At(0, 365),
        Card(PictureWidth + 20, PictureHeight + 27, Theme.Navy).At(0, PictureY - 3.5f),
        Picture($"rooms/{type.ToString().ToLowerInvariant()}/interior"),
        .. children,
        Box(Color.Clear, 8).Sized(PictureWidth + 6, PictureHeight + 6).At(0, PictureY),
    ]).Sized(Screen.Width, PageHeight);

    /// <summary>The room's name and progress, leading to the prize.</summary>
    public static SceneObject Plate(Label name, ISceneNode bar, ISceneNode prize) => Card(PictureWidth + 20, 90).Containing(
        name.Aligned(TextAlign.Left).Sized(330, 38).At(-72, 20),
        bar.At(-68, -15),
        Well(128, 66).At(184, 3.5f).Containing(prize));

    /// <summary>A drawing as large as the interior, over it.</summary>
    public static Image Picture(string key) => Icon(key, 0).Sized(PictureWidth, PictureHeight).At(0, PictureY);

    /// <summary>Holds the decor.</summary>
    public static SceneObject Floor(IEnumerable<ISceneNode> decor) =>
        Node("Decor", decor).Sized(PictureWidth, PictureHeight).At(0, PictureY);

    public static SceneObject Spot(DecorDrawing drawing, params IEnumerable<ISceneNode> children) =>
        Node($"{drawing.Type}", children).At(Anchor.TopLeft, drawing.X, -drawing.Y);

    /// <summary>A drawing at its own size, standing on its pivot.</summary>
    public static Image Furniture(Sprite sprite)
    {
        var size = sprite.Bounds.Size * Sprite.SvgUnitsPerWorldUnit;
        return Icon(sprite, 0).Sized(size.X, size.Y).PivotedAt(-sprite.Bounds.Min / sprite.Bounds.Size);
    }

    /// <summary>The broken piece with its tag. A tap on either is a blow of the hammer.</summary>
    public static Button BrokenFurniture(DecorDrawing drawing, Label count, ISceneNode bar)
    {
        const float TapShare = 0.8f;
        var picture = Furniture(drawing.Broken);
        var tag = Card(112, 58, Theme.Green).At(0, drawing.TagHeight).Containing(
            Icon("ui/hammer", 44).At(-33, 5), count.Sized(64, 26).At(18, 13), bar.At(18, -8)).Pulsing(1.05f, 0.8f);

        // The tag catches the pointer for the button, also where it hangs outside the piece.
        tag.Add(new Panel { Color = Color.Clear, BlocksPointer = true });
        var size = picture.Rect.Size * TapShare;
        var button = TapArea("Repair", Node("Foot", picture, tag).At(Anchor.Bottom, 0, 0));
        return button.Sized(size.X, size.Y).PivotedAt(Anchor.Bottom).Clicking(() => RoomEffects.Wobble(picture, 3));
    }

    /// <summary>The ruined room behind bars.</summary>
    public static SceneObject Gate(RoomType type) => Layer("Gate",
        Picture("rooms/grime"),
        Floor(DecorDrawing.Of(type).Select(drawing => Spot(drawing, Furniture(drawing.Broken)))),
        Picture("rooms/gate"),
        Card(220, 66, Theme.Red).At(0, PictureY + 172).Rotated(3).Containing(Text("rooms_locked", 32).OnCard(14)));

    public static Button PadlockButton()
    {
        var padlock = Icon("ui/padlock", 104).At(0, 6);
        return TapArea("Padlock", padlock).Sized(PadlockPitch, 110).Clicking(() => RoomEffects.Wobble(padlock, 12));
    }

    public static Label Hint(string key) => Text(key, 22, 380).Colored(Theme.Pale).At(0, FooterY);

    /// <summary>Arrows to the floors above and below, where there are such.</summary>
    /// <param name="floor">From 0, the lowest.</param>
    /// <param name="floors">How many there are.</param>
    /// <param name="turn">Takes true for the way down.</param>
    public static SceneObject Stairs(int floor, int floors, Action<bool> turn)
    {
        var stairs = Layer("Stairs");
        if (floor > 0)
            stairs.Containing(Arrow("Down", -230, 0, () => turn(true)));
        if (floor < floors - 1)
            stairs.Containing(Arrow("Up", 230, 180, () => turn(false)));
        return stairs;

        static Button Arrow(string name, float x, float angle, Action onClick) =>
            RaisedButton(name, Theme.Blue, 56, 60, Icon("ui/arrow_down", 34).Rotated(angle)).At(x, FooterY).Clicking(onClick);
    }

    /// <summary>A yellow button that gives an amount of a currency for a watched ad.</summary>
    public static AdRewardReceiverButton AdButton(string name, string placement, ItemType currency, int amount) =>
        AdButtons.AdButton(name, placement, Amount($"+{amount}", currency), ActionWidth, ActionHeight);

    public static Button BuyButton(int hammers, CurrencyValue price) => RaisedButton(
        "BuyHammers", Theme.Blue, ActionWidth, ActionHeight,
        Amount($"+{hammers}", ItemType.Hammer).At(-64, 0),
        Pill(108, 40).At(56, 0).Containing(
            Icon(Gauges.CurrencyIcon(price.CurrencyType), 32).At(-32, 0), Literal($"{price.Amount}", 22, 62).At(16, 0)));

    public static Button RewardButton(Label label) =>
        PictureButton("Reward", Theme.Green, Icon("ui/gems", 0), label, WideActionWidth, ActionHeight);

    /// <summary>Stands where a button is cooling down, and is hidden until it does.</summary>
    public static SceneObject Timer(ItemType currency, out Label time)
    {
        time = Literal("").Sized(128, 36);
        return Box(Theme.Navy, 22).Named("Timer").Sized(ActionWidth, ActionHeight - 6).Containing(
            Icon("ui/clock", 40).At(Anchor.Left, 34, 0),
            time,
            Icon(Gauges.CurrencyIcon(currency), 40).At(Anchor.Right, -34, 0)).Inactive().Object;
    }

    private static SceneObject Amount(string text, ItemType currency) =>
        Node("Amount", Literal(text, 30, 52).At(-24, 0), Icon(Gauges.CurrencyIcon(currency), 46).At(24, 0));
}
