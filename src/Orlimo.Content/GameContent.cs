using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Content;

/// <summary>The configuration of one run, each file read on first use.</summary>
/// <param name="folder">The content folder that the run reads.</param>
public sealed class GameContent(bool isDebug, string folder)
{
    private static readonly RunLocal<GameContent> OfThisRun = new();

    private readonly Dictionary<string, object> _configs = [];

    public static GameContent Current
    {
        get => OfThisRun.Value;
        internal set => OfThisRun.Value = value;
    }

    /// <summary>The run has its debug tools and cheats.</summary>
    public bool IsDebug => isDebug;

    public string Folder => folder;

    /// <summary>Tells a level's tutorial, in its own scene, of the joystick in the gameplay scene.</summary>
    public FlyEvent JoystickReleased { get; } = new();

    /// <summary>The run's sound player, once the composition scene is built; the templates' buttons play their sounds on it.</summary>
    public SoundPlayer? SoundPlayer { get; internal set; }

    public ItemHolder ItemHolder => field ??= ItemCatalogue.Load();
    public SpriteHolder SpriteHolder => Config<SpriteHolder>("sprites");
    public GameModeSettings GameModeSettings => field ??= Config<LevelCatalogue>("modes").ToSettings();
    public LevelsDefContentDataSettings LevelsDefContentData => field ??= Config<LevelCatalogue>("modes").ToDisplayData();

    public ItemTypesSprites ItemTypesSprites => field ??= CurrencySprites.From(SpriteHolder);

    /// <summary>Reads config/NAME.json. Sprites, clips and items stand in it as their keys, colours as "#rrggbb".</summary>
    public T Config<T>(string name) where T : class
    {
        if (!_configs.TryGetValue(name, out object? config))
            _configs[name] = config = ContentJson.Read<T>($"config/{name}.json");
        return (T)config;
    }

    public ItemData Item(string key) =>
        ItemHolder.GetItemDataByKey(key) ?? throw new ContentException($"\"{key}\" is not in config/items.json");

    public GameModeData Mode(GameModeData.GameMode type) =>
        GameModeSettings.GetGameModeDataByType(type) ?? throw new ContentException($"config/modes.json has no {type}");
}
