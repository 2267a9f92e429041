/*
 * Translates between scene types and scene names through one dictionary that serves both
 * directions. Neither lookup throws for an unknown input: each logs an error and returns a
 * fallback. A new fixed scene needs both an enum value and an entry in Names.
 */
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.App;

public static partial class GameHelper
{
    public enum SceneType
    {
        None = 0,
        MainMenu = 1,
        Gameplay = 2,
        ProgressMenu = 3,
        Roulette = 4,
        Shop = 5,
        Room = 6,
        PostLevel = 7,
        GameLoading = 70416,
        GDPR = 1337,
    }

    /// <summary>The names of the fixed scenes. A level's own scene is named by its sub-level.</summary>
    public static class SceneTypeMap
    {
        /// <summary>
        /// Names must differ from one another, or the lookup by name becomes ambiguous. They need
        /// not match the enum: Shop is "PostLevelShop".
        /// </summary>
        public static IReadOnlyDictionary<SceneType, string> Names { get; } = new Dictionary<SceneType, string>
        {
            [SceneType.MainMenu] = "MainMenuV2",
            [SceneType.Shop] = "PostLevelShop",
            [SceneType.Gameplay] = "GameplayScene",
            [SceneType.Room] = "Room",
            [SceneType.Roulette] = "Roulette",
            [SceneType.ProgressMenu] = "ProgressMenu",
            [SceneType.GameLoading] = "GameLoading",
            [SceneType.GDPR] = "GDPR",
            [SceneType.PostLevel] = "PostLevel",
        };

        public static string GetSceneName(SceneType sceneType)
        {
            if (Names.TryGetValue(sceneType, out string? name))
                return name;

            Log.Error($"Couldn't find scene type! {sceneType}");
            // This entry must stay in Names, since the indexer throws if the key is absent.
            return Names[SceneType.GameLoading];
        }

        public static SceneType GetSceneTypeByName(string name)
        {
            var sceneType = Names.KeyByValue(name);
            // None has no entry in Names, so it can stand for a failed lookup without hiding a
            // real scene.
            if (sceneType == SceneType.None)
                Log.Error($"Couldn't find scene type by name! {name}");
            return sceneType;
        }
    }
}
