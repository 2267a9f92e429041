using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class RestorePurchasesWindowShower : Component
{
    private ConcreteWindowManager? _concreteWindowManager;

    public void OnRestorePurchases(bool result)
    {
        if (result)
            _concreteWindowManager?.Show<RestorePurchasesWindow>(WindowStage.ForegroundStage);
    }

    protected override void OnCreate() =>
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        _concreteWindowManager = GameHelper.GameStarterBehaviour?.Injector.GetInstance<ConcreteWindowManager>();
#pragma warning restore PK0001
}
