/*
 * Asks the registered store listener to restore purchases on a click and passes the outcome to
 * onRestoreResult; without a listener, nothing is raised.
 */
namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class RestorePurchasesButton : IapButton
{
    public event Action<bool>? onRestoreResult;

    protected override void OnButtonClick() =>
#pragma warning disable PK0001 // the store's listener is the registered instance that the store calls back
        IapStoreListener.Instance?.RestorePurchases(result => onRestoreResult?.Invoke(result));
#pragma warning restore PK0001
}
