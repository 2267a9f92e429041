using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Gameplay.Cheats;

/// <summary>Hides the level's HUD for a clean picture, and reads the cheat keys.</summary>
public sealed class CheatToggleMainPanel : Component
{
    public const string MainPanelTag = "MainPanel";

    private const int MostGatchaKeys = 3;

    private SceneObject? _mainPanel;

    public void Toggle()
    {
        // The HUD is a window, and may open after this has started.
        if (!_mainPanel.Exists())
            _mainPanel = Engine.Scenes.FindByTag(MainPanelTag);
        _mainPanel?.SetActive(!_mainPanel.IsActive);
    }

    protected override void OnFrame()
    {
        if (Engine.Input.WasKeyPressed('R'))
            AddGatchaKey();
    }

    private static void AddGatchaKey()
    {
        if (GameStarterBehaviour.Instance?.Injector.GetInstance<Inventory>().CurrencyValues is not { } wallet)
            return;

        if (wallet.GetCurrencyValueByType(ItemType.GatchaKey) < MostGatchaKeys)
            wallet.AddCurrencyByType(ItemType.GatchaKey, 1, TransactionSource.cheat, ItemType.None);
        Log.Info($"GatchaKey {wallet.GetCurrencyValueByType(ItemType.GatchaKey)}");
    }
}
