/*
 * Drives one chest cell from a single GachaStatus. InitGachaItem stores the first status and hooks
 * the button, SetStatus moves on, and UpdateGacha switches the objects of each container to match.
 * ItemData must be set before SetStatus(OPENED), since that is when the icon, name and amount are
 * filled in. A click changes nothing here: it passes the cell to OnClickAction, whose owner
 * decides.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Screens.Items;

public enum GachaStatus
{
    NONE,
    WAITING,
    BUY_WAITING,
    OPENED,
}

/// <summary>A chest of the post-level shop, whose visible parts follow its status.</summary>
public sealed class GachaShopItemUI : Component
{
    private Hook? _click;

    public required IReadOnlyList<GachaStatusContainer> StatusContainersCollection { get; init; }

    /// <summary>The closed chest.</summary>
    public required Image DefaultIconImage { get; init; }

    public required Image IconImage { get; init; }
    public required Button BuyButton { get; init; }
    public required Label AmountText { get; init; }

    /// <summary>Empty until the chest is opened.</summary>
    public Label? ItemNameText { get; init; }

    /// <summary>Gives way to <see cref="Timer"/> while the page waits for an ad.</summary>
    public required SceneObject Main { get; init; }

    public required SceneObject Timer { get; init; }
    public required Label TimerText { get; init; }

    public GachaStatus GachaStatus { get; private set; }
    public Action<GachaShopItemUI>? OnClickAction { get; set; }
    public ItemData? ItemData { get; set; }
    public int AdNumber { get; set; }

    /// <summary>Leaves the look as it is until <see cref="UpdateGacha"/> or <see cref="SetStatus"/>.</summary>
    public void InitGachaItem(GachaStatus status)
    {
        GachaStatus = status;
        // Ends the earlier hook first, so that a cell set up again does not report one click
        // twice.
        _click?.End();
        _click = Hooks.On(h => BuyButton.OnClick += h, h => BuyButton.OnClick -= h, Click);
    }

    public void SetStatus(GachaStatus status)
    {
        GachaStatus = status;
        // Without ItemData the status still changes, but no item is revealed.
        if (status == GachaStatus.OPENED && ItemData is not null)
            Reveal(ItemData);
        UpdateGacha();
    }

    public void UpdateGacha()
    {
        foreach (var container in StatusContainersCollection)
        {
            // An object listed in two containers keeps the state set by the later one, so list it
            // in one only.
            foreach (var part in container.RelativeObjects)
                part.SetActive(container.GachaStatus == GachaStatus);
        }
    }

    private void Reveal(ItemData item)
    {
        DefaultIconImage.Object.SetActive(false);
        IconImage.Sprite = item.SpriteIcon;
        IconImage.Object.SetActive(true);
        ItemNameText?.Text = item.PrettyName(Engine.Localizer);
        // A single item leaves AmountText as it was.
        if (item.IsMultipleValue)
            AmountText.ShowAmountOf(item);
    }

    private void Click() => OnClickAction?.Invoke(this);

    public sealed record GachaStatusContainer(GachaStatus GachaStatus, IReadOnlyList<SceneObject> RelativeObjects);
}
