using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Writes something about the progress cursor into the label of its object, which keeps its text without one.</summary>
public abstract class CursorLabelDebug : Component
{
    [Inject] private protected readonly GameStarterBehaviour? _gameStarter = null;

    protected GameProgressData? Cursor { get; private set; }

    protected override void OnStart()
    {
        Cursor = _gameStarter?.Injector.GetInstance<GameProgressData?>();
        Refresh();
    }

    protected abstract string Describe(GameProgressData cursor);

    protected void Refresh()
    {
        if (Cursor is not null)
            Object.Require<Label>().Text = Describe(Cursor);
    }
}
