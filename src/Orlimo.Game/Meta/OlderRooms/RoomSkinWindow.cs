using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Offers the skin and the cap of a repaired room.</summary>
public sealed class RoomSkinWindow : WindowBase
{
    public required Button GetButton { get; init; }
    public required Image SkinImage { get; init; }
    public required Image HatImage { get; init; }

    /// <summary>The window has closed by the time of the callback, which may open another.</summary>
    public void Offer(ItemData skin, ItemData hat, Action onCollected)
    {
        (SkinImage.Sprite, HatImage.Sprite) = (skin.SpriteIcon, hat.SpriteIcon);
        Hooks.On(h => GetButton.OnClick += h, h => GetButton.OnClick -= h, Close);
        Hooks.On(h => GetButton.OnClick += h, h => GetButton.OnClick -= h, onCollected);
    }
}
