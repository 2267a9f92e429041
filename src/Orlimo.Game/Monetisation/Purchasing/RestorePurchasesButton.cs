namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class RestorePurchasesButton : IapButton
{
    public event Action<bool>? onRestoreResult;

    protected override void OnButtonClick() =>
        IapStoreListener.Instance?.RestorePurchases(result => onRestoreResult?.Invoke(result));
}
