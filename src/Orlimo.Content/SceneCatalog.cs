/*
 * Maps a scene's name to the nodes that make it up. Build takes the scene's own nodes from
 * BuildOwn and appends those that DebugAdditions gives for the same name. A name that is neither
 * in the switch nor a level file gives null, not an empty sequence.
 */
using Pelk.Orlimo.Content.Core.StartUp;
using Pelk.Orlimo.Content.Gameplay.DebugTools;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Meta.OlderRooms;
using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Content.Meta.Roulette;
using Pelk.Orlimo.Content.Meta.Shop;
using Pelk.Orlimo.Content.Screens.Menus;
using Pelk.Orlimo.Content.Screens.Progress;

namespace Pelk.Orlimo.Content;

/// <summary>Every scene of the game, by name, built from the given content or else from the current run's.</summary>
public sealed class SceneCatalog(GameContent? given = null) : ISceneCatalog
{
    public const string FirstScene = "Bootstrap";

    /// <summary>
    /// Looked up on each use, so a catalog made without content follows GameContent.Current from
    /// one build to the next.
    /// </summary>
    private GameContent Content => given ?? GameContent.Current;

    public IEnumerable<ISceneNode>? Build(string sceneName) =>
        BuildOwn(sceneName)?.Concat(DebugAdditions.For(sceneName, Content));

    /// <summary>
    /// The fixed names are tried first, so a level file that bore one of them would not be reached.
    /// </summary>
    private IEnumerable<ISceneNode>? BuildOwn(string sceneName) => sceneName switch
    {
        FirstScene => StartUpScenes.First(Content),
        "GDPR" => StartUpScenes.Consent(),
        "GameLoading" => CompositionScene.Build(Content),
        "MainMenuV2" => MainMenuScene.Build(),
        "ProgressMenu" => ProgressMenuScene.Build(Content),
        "PostLevel" => StartUpScenes.PostLevel(),
        "PostLevelShop" => ShopScene.Build(Content),
        "Roulette" => RouletteTemplate.Scene(),
        "Room" => RoomScene.Build(),
        OlderRoomScene.Name => OlderRoomScene.Build(Content),
        "GameplayScene" => GameplayScene.Build(Content),
        _ => LevelFile.Exists(sceneName, Content) ? LevelScene.Build(sceneName, Content) : null,
    };
}
