namespace Pelk.Orlimo.Core.App;

public static partial class GameHelper
{
    public static SceneSwitcher? SceneSwitcher => App.SceneSwitcher.Instance;
    public static GameStarterBehaviour? GameStarterBehaviour => App.GameStarterBehaviour.Instance;
    public static SoundPlayer? SoundPlayer => App.SoundPlayer.Instance;
}
