using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class GoToMenuButton : ButtonHandlerBase
{
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
    public void GoToMenu() => GameStarterBehaviour.Instance?.LoadBackScene();
#pragma warning restore PK0001

    protected override void OnButtonClicked() => GoToMenu();
}
