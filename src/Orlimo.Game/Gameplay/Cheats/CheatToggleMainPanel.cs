using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Screens.Menus;

namespace Pelk.Orlimo.Gameplay.Cheats;

/// <summary>Hides the level's HUD for a clean picture, and reads the cheat keys.</summary>
public sealed class CheatToggleMainPanel : Component
{
    public const string MainPanelTag = "MainPanel";

    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;
    private SceneObject? mainPanel;
    private bool _hidHeader;

    private Injector? Services => _gameStarter?.Injector;
    private WindowManager? Windows => Services?.GetInstance<ConcreteWindowManager>();

    public void Toggle()
    {
        // The HUD is a window, and may open after this has started.
        if (!mainPanel.Exists())
#pragma warning disable PK0001 // a debug tool looks for the panel it toggles in its own scene
            mainPanel = Engine.Scenes.FindByTag(MainPanelTag);
#pragma warning restore PK0001
        mainPanel?.SetActive(!mainPanel.IsActive);
    }

    // In the menu nobody else answers the crates' way out.
    protected override void OnStart()
    {
        if (Services is { } services)
            Hooks.Listen<ExitGatchaMessage>(services.GetInstance<EventBus>(), OnExitGatcha);
    }

    protected override void OnFrame()
    {
        if (Engine.Input.WasKeyPressed('E'))
            ShowCrates();
        else if (Engine.Input.WasKeyPressed('R'))
            AddGatchaKey();
    }

    // The crates take the whole screen, as they do at a level's end, and the menu's header comes back after them.
    private void ShowCrates()
    {
        if (Windows?.Show<GatchaWindow>(WindowStage.MainStage) is not { } crates)
            return;

        _hidHeader |= Windows.Close<MenuHeader>();
        crates.OnItsOwnGround().Initialize();
    }

    private void OnExitGatcha(ExitGatchaMessage exit)
    {
        Windows?.Close<GatchaWindow>();
        if (_hidHeader)
            Windows?.Show<MenuHeader>(WindowStage.AdditionalStage);
        _hidHeader = false;
    }

    private void AddGatchaKey()
    {
        if (Services?.GetInstance<Inventory>().CurrencyValues is not { } wallet)
            return;

        if (wallet.GetCurrencyValueByType(ItemType.GatchaKey) < GatchaWindow.KeysPerGroup)
            wallet.AddCurrencyByType(ItemType.GatchaKey, 1, TransactionSource.cheat, ItemType.None);
        Log.Info($"GatchaKey {wallet.GetCurrencyValueByType(ItemType.GatchaKey)}");
    }
}
