using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Meta.Gatcha;
using static Pelk.Orlimo.Gameplay.Events.LevelEndEvent;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports how each sub-level ended, and what became of everyone in it.</summary>
public sealed class LevelFinishEventReporter : LevelEventReporter
{
    private bool _levelHasEnded;
    private GatchaKeyStatus _gatchaKeyStatus;

    protected override void SubscribeEvents()
    {
        Hooks.Listen<LevelStartEvent>(EventBus, OnLevelStart);
        Hooks.Listen<SpawnKeyMessage>(EventBus, OnKeySpawned);
        Hooks.Listen<LevelEndEvent>(EventBus, OnLevelEnd);
    }

    private static string StatusOf(LevelResultInfo info, bool success) => info.Kind switch
    {
        LevelResultInfo.Result.Skip => "skip",
        LevelResultInfo.Result.Leave => "leave",
        _ => success ? "win" : "lose",
    };

    /// <summary>A digit for each VIP, the first in the units place: 1 for those who met this fate.</summary>
    private static string VipDigits(LevelResultInfo info, BodyStatus fate)
    {
        string digits = string.Concat(info.Vips.Values.Reverse().Select(status => status.HasFlag(fate) ? '1' : '0'));
        return digits.TrimStart('0').PadLeft(1, '0');
    }

    private void OnLevelStart(LevelStartEvent start) => _levelHasEnded = false;

    private void OnKeySpawned(SpawnKeyMessage spawn) => _gatchaKeyStatus = GatchaKeyStatus.Spawned;

    private void OnLevelEnd(LevelEndEvent end)
    {
        var info = end.Info ?? new LevelResultInfo();
        if (_levelHasEnded && info.Kind != LevelResultInfo.Result.Skip)
            return;

        _levelHasEnded = true;
        Report(DescribeSubLevel(StatusOf(info, end.Success))
            .SetValue("bodyguard_status", Convert.ToString((int)(info.PlayerStatus & BodyStatus.Died), toBase: 2))
            .SetValue("shot_status", VipDigits(info, BodyStatus.Hit))
            .SetValue("explosion_status", VipDigits(info, BodyStatus.Exploded))
            .SetValue("abyss_status", VipDigits(info, BodyStatus.Fell))
            .SetValue("spike_status", VipDigits(info, BodyStatus.Spiked))
            .SetValue("keys", KeysWon(info, end.Success)));
        _gatchaKeyStatus = GatchaKeyStatus.None;
    }

    /// <summary>-1 for a sub-level without a key.</summary>
    private int KeysWon(LevelResultInfo info, bool success)
    {
        if (info.GatchaKeyStatus == GatchaKeyStatus.Dropped)
            return success ? 1 : 0;

        return _gatchaKeyStatus == GatchaKeyStatus.Spawned ? 0 : -1;
    }
}
