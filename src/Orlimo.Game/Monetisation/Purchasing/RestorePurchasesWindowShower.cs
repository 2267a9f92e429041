using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class RestorePurchasesWindowShower : Component
{
    private ConcreteWindowManager? concreteWindowManager;

    public void OnRestorePurchases(bool result)
    {
        if (result)
            concreteWindowManager?.Show<RestorePurchasesWindow>(WindowStage.ForegroundStage);
    }

    protected override void OnCreate() =>
        concreteWindowManager = GameHelper.GameStarterBehaviour?.Injector.GetInstance<ConcreteWindowManager>();
}
