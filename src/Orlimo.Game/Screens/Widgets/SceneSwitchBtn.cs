/*
 * A click switches to the scene type set on this button, loaded in Single mode through the
 * injected switcher.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class SceneSwitchBtn : ButtonHandlerBase
{
    [Inject] private readonly SceneSwitcher _sceneSwitcher = null!;

    public required GameHelper.SceneType sceneTypeToGo { get; init; }

    protected override void OnButtonClicked() => _sceneSwitcher.SwitchScene(sceneTypeToGo, LoadSceneMode.Single);
}
