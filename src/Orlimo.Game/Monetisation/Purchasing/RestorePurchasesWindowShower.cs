/*
 * Opens the restore window in the foreground stage when a restore reports success; a false result
 * shows nothing.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class RestorePurchasesWindowShower : Component
{
    [Inject] private readonly ConcreteWindowManager _windows = null!;

    public void OnRestorePurchases(bool result)
    {
        if (result)
            _windows.Show<RestorePurchasesWindow>(WindowStage.ForegroundStage);
    }
}
