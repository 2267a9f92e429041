using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Writes something about the progress cursor into the label of its object, which keeps its text without one.</summary>
public abstract class CursorLabelDebug : Component
{
    protected GameProgressData? Cursor { get; private set; }

    protected override void OnStart()
    {
#pragma warning disable PK0001 // a debug tool of a scene that no scope injects
        Cursor = GameStarterBehaviour.Instance?.Injector.GetInstance<GameProgressData?>();
#pragma warning restore PK0001
        Refresh();
    }

    protected abstract string Describe(GameProgressData cursor);

    protected void Refresh()
    {
        if (Cursor is not null)
            Object.Require<Label>().Text = Describe(Cursor);
    }
}
