using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Goes straight to the level that config/app.json names, if it names one.</summary>
public sealed class RunStartupLevelDebug : Component
{
    private AppSettings? _appSettings;

#pragma warning disable PK0001 // a debug tool of a scene that no scope injects
    protected override void OnCreate() => _appSettings = GameStarterBehaviour.Instance?.Injector.GetInstance<AppSettings?>();
#pragma warning restore PK0001

    protected override void OnStart()
    {
        if (_appSettings is { StartupLevelName: { Length: > 0 } level })
#pragma warning disable PK0001 // a debug tool of a scene that no scope injects
            GameStarterBehaviour.Instance?.LoadLevelByName(LevelStartEvent.Source.Standard, level);
#pragma warning restore PK0001
    }
}
