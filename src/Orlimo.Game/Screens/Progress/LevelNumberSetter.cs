using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Writes the level's number into the label on its object, whose first text is the format.</summary>
public sealed class LevelNumberSetter : Component
{
    [Inject] private readonly GameProgressData _cursor = null!;

    private string? _defaultMaskText;

    public void Refresh()
    {
        var label = Object.Require<Label>();
        _defaultMaskText ??= label.Text;
        label.Text = string.Format(_defaultMaskText, _cursor.GetAbsoluteGameLevelNumber());
    }

    protected override void OnStart() => Refresh();
}
