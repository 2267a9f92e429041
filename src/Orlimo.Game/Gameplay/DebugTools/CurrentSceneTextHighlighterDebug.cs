using Pelk.Orlimo.Core.Definitions;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Shows where the cursor stood when the label first appeared.</summary>
public sealed class CurrentSceneTextHighlighterDebug : CursorLabelDebug
{
    protected override string Describe(GameProgressData cursor) =>
        $"Mode: {cursor.CurrentGameModeData?.ModeType}, DefIndex: {cursor.CurrentGameLevelsPackIndex}, "
        + $"GameLevel: {cursor.CurrentGameLevelIndex}, SubLevel: {cursor.CurrentSublevelIndex}";
}
