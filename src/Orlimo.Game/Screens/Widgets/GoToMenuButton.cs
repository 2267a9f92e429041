/*
 * Loads the back scene through the injected game starter, on a click or when code calls GoToMenu.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class GoToMenuButton : ButtonHandlerBase
{
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;

    public void GoToMenu() => _gameStarter.LoadBackScene();

    protected override void OnButtonClicked() => GoToMenu();
}
