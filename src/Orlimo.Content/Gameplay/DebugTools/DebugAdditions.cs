/*
 * Yields the extra nodes for a scene in a debug run, and nothing in any other run. The scene's
 * name decides: the menu gets the panel and the startup-level runner, a level gets the panel and
 * self-checks, and other scenes get nothing.
 */
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Gameplay.DebugTools;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.SelfChecks;

namespace Pelk.Orlimo.Content.Gameplay.DebugTools;

/// <summary>What a debug run adds to a scene. No tool gets into the game by any other way.</summary>
internal static class DebugAdditions
{
    /// <summary>
    /// This is an iterator, so no file is looked up or read until the caller enumerates it.
    /// </summary>
    public static IEnumerable<ISceneNode> For(string sceneName, GameContent content)
    {
        if (!content.IsDebug)
            yield break;

        bool isMenu = sceneName == GameHelper.SceneTypeMap.GetSceneName(GameHelper.SceneType.MainMenu);
        bool isLevel = LevelFile.Exists(sceneName, content);
        if (isMenu || isLevel)
            yield return DebugPanelTemplate.Build(content, isLevel);
        if (isLevel)
            yield return SelfChecks(LevelFile.Read(sceneName), content.Config<GameplaySettings>("gameplay"));
        if (isMenu)
            yield return new SceneObject("StartupLevel").With(new RunStartupLevelDebug());
    }

    /// <summary>
    /// The expected counts come from the level file, so the checks compare the scene with its
    /// source.
    /// </summary>
    private static SceneObject SelfChecks(LevelFile level, GameplaySettings settings) => new SceneObject("SelfChecks").With(
        new Test_IsCorrectCharactersCountInScene { VipCount = level.Vips.Length, ShootersCount = level.Killers.Length },
        new Test_IsAllCharactersHaveCorrectLayer
        {
            PlayerLayer = settings.PlayerLayer,
            VipLayer = settings.VipLayer,
            ShooterLayer = settings.ShooterLayer,
        });
}
