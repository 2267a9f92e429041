using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Makes its scene the menu that leaving a level returns to.</summary>
public sealed class CurrentSceneBackNameSetter : Component
{
    protected override void OnStart() =>
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        GameStarterBehaviour.Instance?.BackSceneName = GameHelper.SceneTypeMap.GetSceneTypeByName(Engine.Scenes.Active.Name);
#pragma warning restore PK0001
}
