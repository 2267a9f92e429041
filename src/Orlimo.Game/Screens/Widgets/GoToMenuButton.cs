using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class GoToMenuButton : ButtonHandlerBase
{
#pragma warning disable RS0030 // lives in a scene that no scope injects, so it asks the level starter
    public void GoToMenu() => GameStarterBehaviour.Instance?.LoadBackScene();
#pragma warning restore RS0030

    protected override void OnButtonClicked() => GoToMenu();
}
