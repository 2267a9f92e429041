using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Fills the grid on its object with crates.</summary>
public sealed class CratesGroup : Component
{
    public const int Side = 3;
    public const int CrateCount = Side * Side;

    /// <summary>The window's scope, which injects the crates.</summary>
    [Inject] private readonly Injector _scope = null!;

    public void Initialize(GatchaWindow window)
    {
        Object.Require<GridLayout>().Enabled = true;
        for (int i = 0; i < CrateCount; i++)
        {
            var crate = window.Config.cratesConfig.CrateItem.Instantiate(Object);
            _scope.InjectScene([crate.Object]);
            crate.Initiialize(window);
        }
    }
}
