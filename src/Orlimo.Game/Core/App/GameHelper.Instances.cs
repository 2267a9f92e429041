/*
 * Reads the current instance afresh on each access, so callers must allow for null and should not
 * expect an earlier result to stay current.
 */
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Core.App;

public static partial class GameHelper
{
#pragma warning disable PK0001 // the registered instances under the names the whole game knows them by
    public static SceneSwitcher? SceneSwitcher => App.SceneSwitcher.Instance;
    public static GameStarterBehaviour? GameStarterBehaviour => StartUp.GameStarterBehaviour.Instance;
    public static SoundPlayer? SoundPlayer => Sounds.SoundPlayer.Instance;
#pragma warning restore PK0001
}
