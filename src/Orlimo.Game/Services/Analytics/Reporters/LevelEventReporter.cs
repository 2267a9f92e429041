/*
 * Gives the reporters built on it a report that already holds the status, mode and sub-level, read
 * from the progress data at the moment of the call; they add their own values to it.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>The base of the reporters whose events say which sub-level is being played.</summary>
public abstract class LevelEventReporter : InjectableStatEventReporter
{
    [Inject] protected readonly GameProgressData _cursor = null!;

    protected ReportInfo DescribeSubLevel(string status) => new ReportInfo()
        .SetValue("status", status)
        .SetValue("mode", DescribeMode())
        .SetValue("sublevel_id", _cursor.GetCurrentLevelSceneNumber());

    /// <summary>
    /// On absolute level 4, hard mode gives "level_4", or "level_4_boss" on the last sub-level; the
    /// other modes give "normal" or "normal_boss". The first game level, index 0, gets no boss
    /// suffix.
    /// </summary>
    private string DescribeMode()
    {
        bool isHard = _cursor.CurrentGameModeType == GameModeData.GameMode.HardMode;
        string mode = isHard ? $"level_{_cursor.GetAbsoluteGameLevelNumber()}" : "normal";
        return _cursor.CurrentGameLevelIndex > 0 && _cursor.IsLastLevelNow() ? $"{mode}_boss" : mode;
    }
}
