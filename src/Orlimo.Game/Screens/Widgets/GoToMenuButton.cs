using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class GoToMenuButton : ButtonHandlerBase
{
    public void GoToMenu() => GameStarterBehaviour.Instance?.LoadBackScene();

    protected override void OnButtonClicked() => GoToMenu();
}
