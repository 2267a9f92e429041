using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Makes its scene the menu that leaving a level returns to.</summary>
public sealed class CurrentSceneBackNameSetter : Component
{
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;

    protected override void OnStart() =>
        _gameStarter.BackSceneName = GameHelper.SceneTypeMap.GetSceneTypeByName(Engine.Scenes.Active.Name);
}
