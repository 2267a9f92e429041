using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Roulette.Data;

namespace Pelk.Orlimo.Meta.Roulette.UI;

/// <summary>One slot of a wheel. Its object sits on the axle and is turned towards the slot.</summary>
public sealed class RouletteItem : Component
{
    private const int PunchVibrations = 10;

    private ItemDataView? currentView;

    public SkinItemDataView? skinView { get; init; }
    public CurrencyItemDataView? currencyView { get; init; }

    /// <summary>The part that jumps when the slot is won.</summary>
    public required SceneObject rectTransform { get; init; }

    public ItemData? ItemData { get; private set; }

    public void SetItem(ItemData item)
    {
        ItemData = item;
        item.SetHeaderOn();
        currentView = item.IsCurrency ? currencyView : skinView;
        currentView?.Set(item);
    }

    public void MarkAvailability(bool available) => currentView?.MarkAvailability(available);

    public void Animate(RouletteConfig config) => Tween.Value(this, 0, 1, config.animationDropDuration, t =>
        rectTransform.LocalScale = Vector2.One + config.animationPunchScale * Wobble(t));

    private static float Wobble(float t) => MathF.Sin(t * MathF.PI * PunchVibrations) * (1 - t);
}
