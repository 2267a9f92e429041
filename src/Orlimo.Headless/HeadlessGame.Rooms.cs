using Pelk.Orlimo.Content.Meta.OlderRooms;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Headless;

public partial class HeadlessGame
{
    /// <summary>From the main menu. Gives the rooms a second to be built and for their pages to come to rest.</summary>
    public HeadlessGame OpenRoomWindow() => Tap("Rooms").Run(1);

    /// <summary>Closes the menus and loads the older room scene directly, as the debug panel does.</summary>
    public HeadlessGame OpenOlderRoomScene()
    {
        WaitForControl("Settings");
        Find<WindowManager>().CloseAll();
        Engine.Scenes.Load(OlderRoomScene.Name).Preparing = Find<GameStarterBehaviour>().Injector.InjectScene;
        return Run(0.5f);
    }
}
