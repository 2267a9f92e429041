using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>The key that floats in some levels. It counts only if the sub-level is then won.</summary>
public sealed class GatchaKey : Component, ITriggerHandler
{
    private bool isDropped;

    /// <summary>The layers of the bodies that may collect it.</summary>
    public required LayerMask layerMask { get; init; }

    public Action? OnCollected { get; init; }

#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
    private static Injector Injector => GameStarterBehaviour.Instance!.Injector;
#pragma warning restore PK0001

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (isDropped || !layerMask.Has(other.Object.Layer))
            return;

        isDropped = true;
        int keys = Injector.GetInstance<Inventory>().CurrencyValues.GetCurrencyValueByType(ItemType.GatchaKey);
        Injector.GetInstance<EventBus>().Publish(new DropKeyMessage(keys + 1));
        OnCollected?.Invoke();
        Object.Destroy();
    }

    protected override void OnStart() => Injector.GetInstance<EventBus>().Publish(new SpawnKeyMessage());
}
