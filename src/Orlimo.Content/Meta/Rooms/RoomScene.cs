using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Menus;

namespace Pelk.Orlimo.Content.Meta.Rooms;

/// <summary>The ground under the room window when it is reached by a scene switch.</summary>
public static class RoomScene
{
    public static IEnumerable<ISceneNode> Build() =>
    [
        new SceneObject("Camera").With(new Camera()),
        Frames.Canvas(RoomPieces.Backdrop()).With(new StandaloneMenu<RoomWindow>()),
    ];
}
