namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class RestorePurchasesButton : IapButton
{
    public event Action<bool>? onRestoreResult;

    protected override void OnButtonClick() =>
#pragma warning disable RS0030 // the store's listener is the registered instance that the store calls back
        IapStoreListener.Instance?.RestorePurchases(result => onRestoreResult?.Invoke(result));
#pragma warning restore RS0030
}
