using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Writes the level's number into the label on its object, whose first text is the format.</summary>
public sealed class LevelNumberSetter : Component
{
    private string? _defaultMaskText;

    public void Refresh()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        if (GameStarterBehaviour.Instance?.Injector.GetInstance<GameProgressData>() is not { } cursor)
#pragma warning restore PK0001
        {
            Log.Error("progressData is null!");
            return;
        }

        var label = Object.Require<Label>();
        _defaultMaskText ??= label.Text;
        label.Text = string.Format(_defaultMaskText, cursor.GetAbsoluteGameLevelNumber());
    }

    protected override void OnStart() => Refresh();
}
