namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Fills the grid on its object with crates.</summary>
public sealed class CratesGroup : Component
{
    public const int Side = 3;
    public const int CrateCount = Side * Side;

    public void Initialize(GatchaWindow window)
    {
        Object.Require<GridLayout>().Enabled = true;
        for (int i = 0; i < CrateCount; i++)
            window.Config.cratesConfig.CrateItem.Instantiate(Object).Initiialize(window);
    }
}
