using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class SceneSwitchBtn : ButtonHandlerBase
{
    public required GameHelper.SceneType sceneTypeToGo { get; init; }

    protected override void OnButtonClicked() => SceneSwitcher.Instance?.SwitchScene(sceneTypeToGo, LoadSceneMode.Single);
}
