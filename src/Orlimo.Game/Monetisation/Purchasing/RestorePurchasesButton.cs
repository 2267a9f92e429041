namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class RestorePurchasesButton : IapButton
{
    public event Action<bool>? OnRestoreResult;

    protected override void OnButtonClick() =>
        IapStoreListener.Instance?.RestorePurchases(result => OnRestoreResult?.Invoke(result));
}
