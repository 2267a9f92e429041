using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Decides what the crates hold. It sits on the window's own object.</summary>
public interface IItemDataFactory
{
    void Initialize(GatchaWindow window);

    ItemData GetItemData();

    ItemData GetBestPrize();
}
