using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Goes straight to the level that config/app.json names, if it names one.</summary>
public sealed class RunStartupLevelDebug : Component
{
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;
    private AppSettings? _appSettings;

    protected override void OnCreate() => _appSettings = _gameStarter?.Injector.GetInstance<AppSettings?>();

    // Only before the first level, or there would be no way back to the menu.
    protected override void OnStart()
    {
        if (_appSettings is { StartupLevelName: { Length: > 0 } level } && _gameStarter?.LastLoadedSubLevelName is null)
            _gameStarter?.LoadLevelByName(LevelStartEvent.Source.Standard, level);
    }
}
