using Pelk.Orlimo.Content.DebugTools;
using Pelk.Orlimo.Content.Levels;
using Pelk.Orlimo.Content.Menus;
using Pelk.Orlimo.Content.Rooms;
using Pelk.Orlimo.Content.Roulette;
using Pelk.Orlimo.Content.Shop;
using Pelk.Orlimo.Content.StartUp;

namespace Pelk.Orlimo.Content;

/// <summary>Every scene of the game, by name.</summary>
public sealed class SceneCatalog(GameContent content) : ISceneCatalog
{
    public const string FirstScene = "Bootstrap";

    public IEnumerable<ISceneNode>? Build(string sceneName) =>
        BuildOwn(sceneName)?.Concat(DebugAdditions.For(sceneName, content));

    private IEnumerable<ISceneNode>? BuildOwn(string sceneName) => sceneName switch
    {
        FirstScene => StartUpScenes.First(content),
        "GDPR" => StartUpScenes.Consent(),
        "GameLoading" => CompositionScene.Build(content),
        "MainMenuV2" => MainMenuScene.Build(),
        "ProgressMenu" => ProgressMenuScene.Build(content),
        "PostLevel" => StartUpScenes.PostLevel(),
        "PostLevelShop" => ShopScene.Build(content),
        "Roulette" => RouletteTemplate.Scene(),
        "Room" => RoomScene.Build(),
        OlderRoomScene.Name => OlderRoomScene.Build(content),
        "GameplayScene" => GameplayScene.Build(content),
        _ => LevelFile.Exists(sceneName) ? LevelScene.Build(sceneName, content) : null,
    };
}
