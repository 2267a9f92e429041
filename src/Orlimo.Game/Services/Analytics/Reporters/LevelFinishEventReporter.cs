/*
 * Follows a sub-level through three events and reports its end. A start clears levelHasEnded, a
 * key message notes that a key has spawned, and the end event reads both, reports, and forgets the
 * key. Further ends are dropped until the next start, except a skip.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Meta.Gatcha;
using static Pelk.Orlimo.Gameplay.Events.LevelEndEvent;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports how each sub-level ended, and what became of everyone in it.</summary>
public sealed class LevelFinishEventReporter : LevelEventReporter
{
    private bool levelHasEnded;
    private GatchaKeyStatus gatchaKeyStatus;

    protected override void SubscribeEvents()
    {
        Hooks.Listen<LevelStartEvent>(eventBus, OnLevelStart);
        Hooks.Listen<SpawnKeyMessage>(eventBus, OnKeySpawned);
        Hooks.Listen<LevelEndEvent>(eventBus, OnLevelEnd);
    }

    /// <summary>
    /// Skip and Leave come before the success flag, which decides only for the other results.
    /// </summary>
    private static string StatusOf(LevelResultInfo info, bool success) => info.result switch
    {
        LevelResultInfo.Result.Skip => "skip",
        LevelResultInfo.Result.Leave => "leave",
        _ => success ? "win" : "lose",
    };

    /// <summary>A digit for each VIP, the first in the units place: 1 for those who met this fate.</summary>
    private static string VipDigits(LevelResultInfo info, BodyStatus fate)
    {
        // Reversing puts the first VIP rightmost. With three VIPs of whom the first two were hit,
        // the digits are 011, trimmed to "11". If nobody was, 000 is trimmed to nothing and padded
        // back to "0", as it is with no VIPs.
        string digits = string.Concat(info.vips.Values.Reverse().Select(status => status.HasFlag(fate) ? '1' : '0'));
        return digits.TrimStart('0').PadLeft(1, '0');
    }

    private void OnLevelStart(LevelStartEvent start) => levelHasEnded = false;

    private void OnKeySpawned(SpawnKeyMessage spawn) => gatchaKeyStatus = GatchaKeyStatus.Spawned;

    private void OnLevelEnd(LevelEndEvent end)
    {
        var info = end.info ?? new LevelResultInfo();
        // A player who loses and then skips gives two reports, "lose" and "skip"; a second end of
        // another kind gives none.
        if (levelHasEnded && info.result != LevelResultInfo.Result.Skip)
            return;

        levelHasEnded = true;
        // The bodyguard's status is masked down to the bits of Died and written in base 2, so it
        // reads "0" when none of them is set.
        Report(DescribeSubLevel(StatusOf(info, end.success))
            .SetValue("bodyguard_status", Convert.ToString((int)(info.playerStatus & BodyStatus.Died), toBase: 2))
            .SetValue("shot_status", VipDigits(info, BodyStatus.Hit))
            .SetValue("explosion_status", VipDigits(info, BodyStatus.Exploded))
            .SetValue("abyss_status", VipDigits(info, BodyStatus.Fell))
            .SetValue("spike_status", VipDigits(info, BodyStatus.Spiked))
            .SetValue("keys", KeysWon(info, end.success)));
        // Without this, a key spawned here would make the next sub-level report 0 keys where it
        // had none and should read -1.
        gatchaKeyStatus = GatchaKeyStatus.None;
    }

    /// <summary>-1 for a sub-level without a key.</summary>
    private int KeysWon(LevelResultInfo info, bool success)
    {
        // A dropped key counts only with a win: 1 if won, 0 if lost. A key that spawned but did
        // not drop gives 0 whatever the result.
        if (info.GatchaKeyStatus == GatchaKeyStatus.Dropped)
            return success ? 1 : 0;

        return gatchaKeyStatus == GatchaKeyStatus.Spawned ? 0 : -1;
    }
}
