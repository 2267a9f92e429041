using Pelk.Platform.Device;
using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Restores purchases through the store of the running platform.</summary>
public sealed class RestorePurchasesHandler(IStoreExtensions extensionProvider)
{
    public void Restore(Action<bool> onTransactionsRestored)
    {
        var platform = Engine.Current.Device.Platform;
        switch (platform)
        {
            case DevicePlatform.MacOs or DevicePlatform.IPhone or DevicePlatform.AppleTv:
                extensionProvider.Restore(AppStore.Apple, onTransactionsRestored);
                break;
            case DevicePlatform.Android when extensionProvider.AndroidStore is AppStore.Samsung or AppStore.GooglePlay:
                extensionProvider.Restore(extensionProvider.AndroidStore, onTransactionsRestored);
                break;
            case DevicePlatform.WindowsStore:
                // This store does not say how it went.
                extensionProvider.Restore(AppStore.Microsoft, onFinished: null);
                break;
            default:
                Log.Warning($"Restoring purchases is not supported on the platform {platform}.");
                onTransactionsRestored(false);
                break;
        }
    }
}
