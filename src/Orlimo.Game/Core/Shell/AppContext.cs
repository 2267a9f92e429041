using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Core.Shell;

/// <summary>The composition root of the older, smaller start-up. The game's scenes use <see cref="GameContext"/>.</summary>
public sealed class AppContext : Component
{
    public required LevelSettings LevelSettings { get; init; }
    public required AppSettings AppSettings { get; init; }
    public required AudioSources AudioSources { get; init; }
    public Injector Injector { get; } = new();

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        Injector.BindEngine(Engine);
        var eventBus = new EventBus();
        Injector.Bind(eventBus);
        Injector.Bind(LevelSettings);
        Injector.Bind(AppSettings);

        // This start-up has no level catalogue, so its cursor stays unresolved, nor an inventory to pay keys into.
        Injector.Bind(new GameProgress(eventBus, new GameProgressData(null), null));
        Injector.Bind(AudioSources);
        Injector.PostBindings();
    }
}
