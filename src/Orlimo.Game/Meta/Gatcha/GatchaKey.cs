using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>The key that floats in some levels. It counts only if the sub-level is then won.</summary>
public sealed class GatchaKey : Component, ITriggerHandler
{
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly EventBus _eventBus = null!;
    private bool isDropped;

    /// <summary>The layers of the bodies that may collect it.</summary>
    public required LayerMask layerMask { get; init; }

    public Action? OnCollected { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (isDropped || !layerMask.Has(other.Object.Layer))
            return;

        isDropped = true;
        int keys = _inventory.CurrencyValues.GetCurrencyValueByType(ItemType.GatchaKey);
        _eventBus.Publish(new DropKeyMessage(keys + 1));
        OnCollected?.Invoke();
        Object.Destroy();
    }

    protected override void OnStart() => _eventBus.Publish(new SpawnKeyMessage());
}
