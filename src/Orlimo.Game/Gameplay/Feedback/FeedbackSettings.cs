using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Gameplay.Feedback;

/// <summary>The player's switches, for the components of a level that no injector reaches.</summary>
internal static class FeedbackSettings
{
    public static GameSettingsController? Controller =>
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        GameStarterBehaviour.Instance?.Injector.GetInstance<GameSettingsController?>();
#pragma warning restore PK0001

    /// <summary>With nobody to ask, everything is on.</summary>
    public static bool IsOn(GameSettingType setting) => Controller?.GetIsActiveSetting(setting) ?? true;
}
