using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Keeps the progress menu's title and level number in step with the current mode.</summary>
public sealed class ProgressHeading : Component
{
    private GameProgressData? _cursor;

    public required IReadOnlyList<ModeTitleDisplay> Titles { get; init; }
    public required LevelNumberSetter LevelNumber { get; init; }

    private Hooks Hooks => field ??= new(this);

    protected override void OnStart()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        _cursor = GameStarterBehaviour.Instance?.Injector.GetInstance<GameProgressData>();
#pragma warning restore PK0001
        Hooks.On(h => _cursor?.OnDataChanged += h, h => _cursor?.OnDataChanged -= h, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        LevelNumber.Refresh();
        foreach (var title in Titles)
        {
            title.Object.SetActive(title.GameModeData.ModeType == _cursor?.CurrentGameModeType);
            title.ShowBossLevel(_cursor?.IsLastLevelNow() == true);
        }
    }
}
