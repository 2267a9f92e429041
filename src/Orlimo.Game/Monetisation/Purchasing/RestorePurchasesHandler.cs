using Pelk.Platform.Device;
using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Restores purchases through the store of the running platform.</summary>
/// <param name="device">The device of the run whose store it restores.</param>
public sealed class RestorePurchasesHandler(IStoreExtensions extensionProvider, DeviceInfo device)
{
    public void Restore(Action<bool> onTransactionsRestored)
    {
        var platform = device.Platform;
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
                // Nothing is there to restore, which is no failure: the player is told the restore is done.
                Log.Warning($"Restoring purchases is not supported on the platform {platform}.");
                onTransactionsRestored(true);
                break;
        }
    }
}
