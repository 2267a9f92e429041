using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Core.App;

public static partial class GameHelper
{
    public static SceneSwitcher? SceneSwitcher => App.SceneSwitcher.Instance;
    public static GameStarterBehaviour? GameStarterBehaviour => StartUp.GameStarterBehaviour.Instance;
    public static SoundPlayer? SoundPlayer => Sounds.SoundPlayer.Instance;
}
