using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>The base of the reporters whose events say which sub-level is being played.</summary>
public abstract class LevelEventReporter : InjectableStatEventReporter
{
    [Inject] protected readonly GameProgressData Cursor = null!;

    protected ReportInfo DescribeSubLevel(string status) => new ReportInfo()
        .SetValue("status", status)
        .SetValue("mode", DescribeMode())
        .SetValue("sublevel_id", Cursor.GetCurrentLevelSceneNumber());

    private string DescribeMode()
    {
        bool isHard = Cursor.CurrentGameModeType == GameModeData.GameMode.HardMode;
        string mode = isHard ? $"level_{Cursor.GetAbsoluteGameLevelNumber()}" : "normal";
        return Cursor.CurrentGameLevelIndex > 0 && Cursor.IsLastLevelNow() ? $"{mode}_boss" : mode;
    }
}
